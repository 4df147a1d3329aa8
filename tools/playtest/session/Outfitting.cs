namespace Velloran.Playtest;

/// <summary>Hands the hero a gun or abilities for a test or a picture. Nothing that claims to play the game may use it.</summary>
public static class Outfitting
{
    public static IReadOnlyList<string> WeaponIds { get; } = ["blaster", "scatter", "ricochet", "chainray"];

    /// <summary>All seventeen, the companion before its upgrades.</summary>
    public static IReadOnlyList<BonusAbilityType> Abilities { get; } =
        [.. Enum.GetValues<BonusAbilityType>().Except([BonusAbilityType.None, BonusAbilityType.ChainShoot])];

    /// <summary>Takes effect in the next battle.</summary>
    public static void Equip(this PlayerMetaService meta, string weaponId)
    {
        if (!meta.WeaponMetaService.HasWeapon(weaponId))
        {
            meta.AddWeapon(weaponId);
        }

        meta.SelectWeapon(meta.WeaponMetaService.WeaponModels.Single(weapon => weapon.Id == weaponId));
    }

    /// <summary>Picks the ability for as long as the choice pool offers it.</summary>
    public static void TakeAllLevels(this CoreGameplay battle, BonusAbilityType type)
    {
        while (battle.AbilitiesRandomService.IsAvailable(type))
        {
            battle.AddPlayerBonusAbility(type, []);
        }
    }
}
