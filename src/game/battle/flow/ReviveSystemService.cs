namespace Velloran.Game.Battle;

/// <summary>Counts the revives left in one battle. The meta game's bonus revives are spent before the battle's own.</summary>
public sealed class ReviveSystemService(int reviveCount, float timer, PlayerMetaService metaService)
{
    public int RemainingReviveCount { get; set; } = reviveCount;

    /// <summary>Seconds that the player has to decide.</summary>
    public float Timer => timer;

    public int BonusRemainingReviveCount => metaService.ReviewMetaService.BonusReview;

    public bool HasBonusRevive => BonusRemainingReviveCount > 0;

    public bool CanRevive => RemainingReviveCount + BonusRemainingReviveCount > 0;

    public void Revive()
    {
        if (HasBonusRevive)
        {
            metaService.SpendBonusRevive();
        }
        else
        {
            RemainingReviveCount--;
        }
    }
}
