namespace Velloran.Game.App;

/// <summary>Revives held in reserve beyond a battle's allowance.</summary>
public sealed class ReviveState
{
    public int BonusRevive;
}
