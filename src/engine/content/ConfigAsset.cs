namespace Velloran.Engine.Content;

/// <summary>Settings that are loaded once and shared by everything that refers to them.</summary>
public abstract class ConfigAsset;
