namespace Velloran.Game.App;

/// <summary>The saved progress outside a battle. The fields' names and order are the save's format, here and below.</summary>
public sealed class PlayerMetaState
{
    public List<TierState> TierStates = null!;
    public CurrencyState CurrencyState = null!;
    public MetaExperienceState MetaExperienceState = null!;
    public EnergyState EnergyState = null!;
    public ReviveState ReviveState = null!;
    public WeaponsMetaState WeaponsMetaState = null!;
    public TutorialMetaState TutorialMetaState = null!;
    public List<PlayerSpecsState> SpecsStates = null!;
}
