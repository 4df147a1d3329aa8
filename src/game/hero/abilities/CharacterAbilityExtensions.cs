/*
 * Builds abilities from a figure's dependencies, adds each to the end of the list and returns it.
 * The shared Append keeps the concrete type, so the caller can go on configuring the ability
 * without a cast.
 */
namespace Velloran.Game.Hero;

/// <summary>Appends the abilities that many enemies have to an ability list.</summary>
public static class CharacterAbilityExtensions
{
    public static CharacterAiming AddAiming(
        this List<CharacterAbility> abilities, CharacterAbilityBaseDependencies dependencies, CharacterAimingConfig config) =>
        Append(abilities, new CharacterAiming(dependencies, config));

    public static CharacterHandleWeapon AddHandleWeapon(
        this List<CharacterAbility> abilities,
        CharacterAbilityBaseDependencies dependencies,
        CharacterHandleWeaponConfigs configs,
        ICharacterModel model,
        TemplatePoolManager pool,
        Transform? hand)
    {
        var ability = new CharacterHandleWeapon(dependencies, configs, model, pool, hand);
        // Runs before the ability joins the list, so the list never holds a weapon ability that
        // has not been set up.
        ability.Setup();
        return Append(abilities, ability);
    }

    /// <summary>
    /// The constructor switches off the objects of both effects at once; either effect may be null.
    /// </summary>
    public static CharacterTeleport AddTeleport(
        this List<CharacterAbility> abilities,
        CharacterAbilityBaseDependencies dependencies,
        CharacterTeleportConfig config,
        IPointProvider pointProvider,
        ParticleEmitter? before,
        ParticleEmitter? after) =>
        Append(abilities, new CharacterTeleport(dependencies, config, pointProvider, before, after));

    private static T Append<T>(List<CharacterAbility> abilities, T ability)
        where T : CharacterAbility
    {
        abilities.Add(ability);
        return ability;
    }
}
