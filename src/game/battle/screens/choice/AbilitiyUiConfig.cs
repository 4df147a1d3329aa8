namespace Velloran.Game.Battle;

/// <summary>How one bonus ability is presented. The texts are shown as they are.</summary>
public sealed class AbilitiyUiConfig
{
    public BonusAbilityType Type;
    public Sprite Image = null!;
    public string Name = "";
    public string Description = "";

    public string Desc => string.IsNullOrEmpty(Description)
        ? "Choose me if you're a true man! (Modify this description in 'AbilitiesUiConfig')"
        : Description;
}
