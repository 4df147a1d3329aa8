namespace Velloran.Core.Engine;

/// <summary>Tells an editor which assets a text field may name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class ResourcesPathAttribute(Type? assetType = null, string rootPath = "", bool foolPath = false) : Attribute
{
    public Type AssetType { get; } = assetType ?? typeof(object);

    public string RootPath { get; } = foolPath ? rootPath : "content/resources/" + rootPath;
}
