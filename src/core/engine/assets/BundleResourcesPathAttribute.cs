namespace Velloran.Core.Engine;

/// <summary>Tells an editor which bundled assets a text field may name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class BundleResourcesPathAttribute(Type? assetType = null, string rootPath = "")
    : ResourcesPathAttribute(assetType, rootPath);
