namespace Velloran.Playtest;

/// <summary>Whatever the balance can put before the player has its entry in the config that presents it.</summary>
public sealed class LobbyConfigsRule : LintRule
{
    public override IEnumerable<string> Check(LoadedContent content)
    {
        var balance = content.Balance;
        var tiers = balance.TierBalanceService.Models.Select(tier => tier.Id);
        var coinPacks = balance.CurrencyPackBalanceService.Definitions.Where(pack => pack.Type == CurrencyType.Soft);
        return
        [
            .. Missing<TierConfigsUi, string>(content, tiers, asset => asset.Configs.Select(config => config.Id)),
            .. Missing<WorldSoundsConfig, string>(content, tiers, asset => asset.TierSoundSettings.Select(tier => tier.TierId)),
            .. Missing<EquipWeaponConfigs, string>(
                content, balance.WeaponBalanceService.Definitions.Select(weapon => weapon.Key), asset => asset.Configs.Select(config => config.Id)),
            .. Missing<CurrencyPackConfigs, string>(content, coinPacks.Select(pack => pack.Id), asset => asset.Configs.Select(config => config.Id)),
            .. Missing<EnergyPackConfigs, string>(
                content, balance.EnergyPackBalanceService.Definitions.Select(pack => pack.Id), asset => asset.Configs.Select(config => config.Id)),
            .. Missing<LevelUpElementsConfig, PlayerSpecType>(
                content, Enum.GetValues<PlayerSpecType>(), asset => asset.Configs.Select(config => config.Type)),
            .. from entry in content.All<TierConfigsUi>()
               from tier in entry.Asset.Configs
               where tier.Template.Get<TierController>() is null
               select $"{entry.Path}: the picture of {tier.Id} needs a {nameof(TierController)} on its root",
        ];
    }

    private static IEnumerable<string> Missing<TAsset, TKey>(
        LoadedContent content, IEnumerable<TKey> needed, Func<TAsset, IEnumerable<TKey>> keys) =>
        content.All<TAsset>().SelectMany(entry => needed.Except(keys(entry.Asset)).Select(key => $"{entry.Path}: no entry for {key}"));
}
