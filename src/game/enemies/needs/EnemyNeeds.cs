using System.Reflection;

namespace Velloran.Game.Enemies;

/// <summary>Asks every part of an enemy what it needs of the template, and words the common needs.</summary>
public static class EnemyNeeds
{
    /// <summary>Everything that the enemy's class, actions and decisions need and its template does not give.</summary>
    public static IEnumerable<string> Unmet(IEnemy enemy)
    {
        var built = BuiltBy(enemy.GetType());
        foreach (var part in enemy.SceneObject.GetAll<Component>())
        {
            var lacking = part.GetType().GetCustomAttribute<NeedsAttribute>()?.Parts.Where(need => !built.Contains(need)) ?? [];
            foreach (var need in lacking)
            {
                yield return $"a class that has the ability behind {part.GetType().Name} ({need.Name})";
            }

            foreach (var need in (part as ITemplateNeeds)?.Unmet(enemy) ?? [])
            {
                yield return need;
            }
        }
    }

    /// <summary>What a class of enemy builds and sets up.</summary>
    public static IReadOnlyList<Type> BuiltBy(Type enemyClass) => enemyClass.GetCustomAttribute<BuildsAttribute>()?.Parts ?? [];

    /// <summary>Throws when the enemy lacks something; the loader calls it before it initialises an enemy.</summary>
    public static void Require(IEnemy enemy)
    {
        var unmet = Unmet(enemy).ToList();
        if (unmet.Count > 0)
        {
            throw new InvalidOperationException($"{enemy.SceneObject.Name} needs {string.Join("; ", unmet)}.");
        }
    }

    /// <summary>Nothing when the need is met, or else its words.</summary>
    public static IEnumerable<string> Unless(bool isMet, string need) => isMet ? [] : [need];

    public static IEnumerable<string> Component<T>(IEnemy enemy)
        where T : class => Unless(enemy.SceneObject.Get<T>() is not null, $"the component {typeof(T).Name}");

    /// <summary>A timer that the class retunes to the opening delay.</summary>
    public static IEnumerable<string> OpeningDelay(IEnemy enemy) => Unless(
        enemy.SceneObject.GetAll<AIDecisionTimeInState>().Any(timer => timer.Label == TimerLabels.DelayBeforeTheActions),
        $"a timer labelled {TimerLabels.DelayBeforeTheActions}");

    /// <summary>A summoner's or a wizard's corpse would finish the spell.</summary>
    public static IEnumerable<string> VanishesAtOnce(IEnemy enemy) => Unless(
        ((ICharacter)enemy).CharacterConfiguration.BaseConfiguration.DelayBeforeDestruction == 0,
        "a DelayBeforeDestruction of 0, or its corpse finishes the spell");

    /// <summary>No weight: a flyer, or a kind that moves itself along walls or diagonals.</summary>
    public static IEnumerable<string> Weightless(IEnemy enemy) =>
        Unless(enemy.SceneObject.Get<DravikController>()?.DefaultParameters.Gravity == 0, "a gravity of 0");

    /// <summary>A flyer has no weight, and flies all the time unless it lands to ram.</summary>
    public static IEnumerable<string> Flight(IEnemy enemy, CharacterFlyConfig flight, bool always = true) =>
        Weightless(enemy).Concat(Unless(flight.AlwaysFlying == always, always ? "AlwaysFlying" : "AlwaysFlying off, for it rams"));

    /// <summary>A gun that shoots shots, and for a bomb thrower a brain that does not count them.</summary>
    /// <param name="shots">The class's own settings for the shots, which replace the gun's; null where the gun keeps its own.</param>
    public static IEnumerable<string> Gun(IEnemy enemy, CharacterHandleWeaponConfigs weapon, ProjectileSpawnSettings? shots = null)
    {
        var gun = weapon.InitialWeapon;
        shots ??= (gun as ProjectileWeapon)?.SpawnSettings;
        return Unless(gun is ProjectileWeapon && shots?.ProjectileTemplate?.Get<Projectile>() is not null, "a ProjectileWeapon with a shot")
            .Concat(Unless(
                gun is not TargetPointBasedBombWeapon || enemy.SceneObject.Get<AIDecisionShootCounter>() is null,
                "a timer in place of AIDecisionShootCounter, which never counts this weapon"));
    }
}
