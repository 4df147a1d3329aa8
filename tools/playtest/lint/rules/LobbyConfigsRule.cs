/*
 * Compares the keys that the balance defines with the entries of the configs that show or voice
 * them. Check gathers the needed keys for tiers, weapons and packs, and Missing subtracts from
 * them what each loaded asset of a type offers. A last query looks at the tier pictures
 * themselves, which need a TierController on the root.
 */
namespace Velloran.Playtest;

/// <summary>Whatever the balance can put before the player has its entry in the config that presents it.</summary>
public sealed class LobbyConfigsRule : LintRule
{
    public override IEnumerable<string> Check(LoadedContent content)
    {
        var balance = content.Balance;
        var tiers = balance.TierBalanceService.Models.Select(tier => tier.Id);
        var weapons = Keys(balance.WeaponBalanceService.Definitions);
        // Only packs of soft currency need an entry in CurrencyPackConfigs; the others are left
        // out before the comparison.
        var coinPacks = Keys(balance.CurrencyPackBalanceService.Definitions.Where(pack => pack.Type == CurrencyType.Soft));
        return
        [
            .. Missing<TierConfigsUi>(tiers, asset => Keys(asset.Configs)),
            .. Missing<WorldSoundsConfig>(tiers, asset => asset.TierSoundSettings.Select(tier => tier.TierId)),
            .. Missing<EquipWeaponConfigs>(weapons, asset => Keys(asset.Configs)),
            .. Missing<WeaponStorageConfig>(weapons, asset => asset.Weapons.Select(weapon => weapon.WeaponID)),
            .. Missing<CurrencyPackConfigs>(coinPacks, asset => Keys(asset.Configs)),
            .. Missing<EnergyPackConfigs>(Keys(balance.EnergyPackBalanceService.Definitions), asset => Keys(asset.Configs)),
            .. Missing<LevelUpElementsConfig>(Enum.GetNames<PlayerSpecType>(), asset => asset.Configs.Select(row => $"{row.Type}")),
            .. from entry in content.All<TierConfigsUi>()
               from tier in entry.Asset.Configs
               where tier.Template.Get<TierController>() is null
               select $"{entry.Path}: the picture of {tier.Id} needs a {nameof(TierController)} on its root",
        ];

        // Works one way only: needed a and b against present a and c reports b and ignores c. Each
        // asset must be complete by itself, and a type with no loaded asset yields nothing. Except
        // also drops duplicates, so a missing key is named once per asset.
        IEnumerable<string> Missing<TAsset>(IEnumerable<string> needed, Func<TAsset, IEnumerable<string>> present) =>
            from entry in content.All<TAsset>()
            from key in needed.Except(present(entry.Asset))
            select $"{entry.Path}: no entry for {key}";
    }

    private static IEnumerable<string> Keys(IEnumerable<IKeyable<string>> records) => records.Select(record => record.Key);
}
