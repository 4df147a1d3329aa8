namespace Velloran.Game.App;

/// <summary>The sizes of a manager's pools.</summary>
public sealed class PoolManagerConfig : ConfigAsset
{
    /// <summary>The size for a template that has no entry.</summary>
    public int DefaultMaxCount;

    public List<TemplatePoolConfig> TemplatePoolConfigs = [];

    public TemplatePoolConfig? GetPoolConfig(SceneObject template) =>
        TemplatePoolConfigs.Find(config => config.Template == template);
}
