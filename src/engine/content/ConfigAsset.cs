namespace Velloran.Engine.Content;

/// <summary>Settings that are loaded once and shared by everything that refers to them.</summary>
public abstract class ConfigAsset
{
    /// <summary>Empty for one that was written inline or made in code.</summary>
    public string AssetPath { get; internal set; } = "";
}
