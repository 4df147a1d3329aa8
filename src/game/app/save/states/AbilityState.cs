namespace Velloran.Game.App;

/// <summary>A bonus ability taken in an unfinished run.</summary>
public sealed class AbilityState
{
    /// <summary>A <see cref="BonusAbilityType"/> value.</summary>
    public int AbilityId;

    public int Level;
}
