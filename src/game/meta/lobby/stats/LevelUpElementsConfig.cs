/*
 * Finds a spec's presentation by a linear search, in which the first match wins and a missing type
 * throws.
 */
namespace Velloran.Game.Meta;

/// <summary>How the stat rows look.</summary>
public sealed class LevelUpElementsConfig : ConfigAsset
{
    public List<LevelUpElementConfig> Configs = [];
    public Sprite SelectedSprite = null!;
    public Sprite UnSelectedSprite = null!;

    public LevelUpElementConfig GetConfig(PlayerSpecType type) => Configs.First(config => config.Type == type);
}
