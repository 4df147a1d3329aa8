namespace Velloran.Game.App;

/// <summary>The record of an unfinished run, from which it can be continued.</summary>
public sealed class PlayerBattleState
{
    public LevelState? LevelState;
    public List<AbilityState> AbilityStates = null!;
}
