namespace Velloran.Game.Meta;

/// <summary>Grants the rows of the reward table. They are stored with the next save.</summary>
public sealed class RewardMetaService(RewardBalanceService balanceService, CurrencyService currencyService)
{
    public const string TutorialRewardId = "TutorialReward";

    public void GiveTutorialReward()
    {
        var reward = balanceService.Get(TutorialRewardId);
        currencyService.Increase(CurrencyType.Soft, reward.Soft, TutorialRewardId);
        currencyService.Increase(CurrencyType.Hard, reward.Hard, TutorialRewardId);
    }
}
