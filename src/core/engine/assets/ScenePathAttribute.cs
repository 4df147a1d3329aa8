namespace Velloran.Core.Engine;

/// <summary>Tells an editor which objects of the scene a text field may name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ScenePathAttribute(Type? assetType = null, string rootPath = "") : Attribute
{
    public Type AssetType { get; } = assetType ?? typeof(Transform);

    public string RootPath { get; } = rootPath;
}
