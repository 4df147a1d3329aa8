namespace Velloran.Game.Battle;

/// <summary>The icon and texts of every bonus ability.</summary>
public sealed class AbilitiesUiConfig : ConfigAsset
{
    public List<AbilitiyUiConfig> Configs = [];

    public AbilitiyUiConfig GetConfig(BonusAbilityType type) => Configs.First(entry => entry.Type == type);
}
