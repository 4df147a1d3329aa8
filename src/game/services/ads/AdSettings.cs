namespace Velloran.Game.Services;

/// <summary>What the ad network issued for this game.</summary>
public sealed class AdSettings : ConfigAsset
{
    public const string Location = "Settings/Ads";

    public string RewardedUnitId = "";
}
