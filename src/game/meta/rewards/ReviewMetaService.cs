namespace Velloran.Game.Meta;

/// <summary>The bonus revives, which a battle uses before its own.</summary>
public sealed class ReviewMetaService(ReviveState reviveState)
{
    public int BonusReview => reviveState.BonusRevive;

    public void SpendReview() => reviveState.BonusRevive--;
}
