using System.Reflection;

namespace Velloran.Game.Enemies;

/// <summary>Asks every part of a figure what it needs of the template, and words the common needs.</summary>
public static class TemplateNeeds
{
    /// <summary>Everything that the figure's class, actions and decisions need and its template does not give, each with its part.</summary>
    public static IEnumerable<string> Unmet(SceneObject figure)
    {
        var built = BuiltBy(figure.Get<Character>()?.GetType());
        foreach (var part in figure.GetAll<Component>())
        {
            var name = part.GetType().Name;
            var lacking = part.GetType().GetCustomAttribute<NeedsAttribute>()?.Parts.Where(need => !built.Contains(need)) ?? [];
            foreach (var need in lacking)
            {
                yield return $"{name} needs a class that builds {need.Name}";
            }

            foreach (var need in (part as ITemplateNeeds)?.Unmet() ?? [])
            {
                yield return $"{name} needs {need}";
            }
        }
    }

    /// <summary>What a class of figure builds and sets up; nothing for none.</summary>
    public static IReadOnlyList<Type> BuiltBy(Type? figureClass) => figureClass?.GetCustomAttribute<BuildsAttribute>()?.Parts ?? [];

    /// <summary>
    /// Throws when the enemy lacks something. The loader calls it before it initialises an enemy, and each kind is checked once:
    /// its copies are alike.
    /// </summary>
    public static void Require(IEnemy enemy)
    {
        if (!RunState<CheckedKinds>.Current.Kinds.Add((enemy.GetType(), enemy.EnemyId)))
        {
            return;
        }

        var unmet = Unmet(enemy.SceneObject).ToList();
        if (unmet.Count > 0)
        {
            throw new InvalidOperationException($"{enemy.SceneObject.Name} lacks what its parts need: {string.Join("; ", unmet)}.");
        }
    }

    /// <summary>Nothing when the need is met, or else its words.</summary>
    public static IEnumerable<string> Unless(bool isMet, string need) => isMet ? [] : [need];

    /// <summary>A component on the figure's root.</summary>
    public static IEnumerable<string> Component<T>(Component part)
        where T : class => Unless(part.Get<T>() is not null, $"the component {typeof(T).Name}");

    /// <summary>A timer that the class retunes to the opening delay.</summary>
    public static IEnumerable<string> OpeningDelay(Component part) => Unless(
        part.GetAll<AIDecisionTimeInState>().Any(timer => timer.Label == TimerLabels.DelayBeforeTheActions),
        $"a timer labelled {TimerLabels.DelayBeforeTheActions}");

    /// <summary>A summoner's or a wizard's corpse would finish the spell.</summary>
    public static IEnumerable<string> VanishesAtOnce(Component part) => Unless(
        part.Get<Character>()?.CharacterConfiguration.BaseConfiguration.DelayBeforeDestruction == 0,
        "a DelayBeforeDestruction of 0, or its corpse finishes the spell");

    /// <summary>No weight: a flyer, or a kind that moves itself along walls or diagonals.</summary>
    public static IEnumerable<string> Weightless(Component part) =>
        Unless(part.Get<DravikController>()?.DefaultParameters.Gravity == 0, "a gravity of 0");

    /// <summary>A flyer has no weight, and flies all the time unless it lands to ram.</summary>
    public static IEnumerable<string> Flight(Component part, CharacterFlyConfig flight, bool always = true) =>
        Weightless(part).Concat(Unless(flight.AlwaysFlying == always, always ? "AlwaysFlying" : "AlwaysFlying off, for it rams"));

    /// <summary>A gun that shoots shots, and for a bomb thrower a brain that does not count them.</summary>
    /// <param name="shots">The class's own settings for the shots, which replace the gun's; null where the gun keeps its own.</param>
    public static IEnumerable<string> Gun(Component part, CharacterHandleWeaponConfigs weapon, ProjectileSpawnSettings? shots = null)
    {
        var gun = weapon.InitialWeapon;
        shots ??= (gun as ProjectileWeapon)?.SpawnSettings;
        return Unless(gun is ProjectileWeapon && shots?.ProjectileTemplate?.Get<Projectile>() is not null, "a ProjectileWeapon with a shot")
            .Concat(Unless(
                gun is not TargetPointBasedBombWeapon || part.Get<AIDecisionShootCounter>() is null,
                "a timer in place of AIDecisionShootCounter, which never counts this weapon"));
    }

    /// <summary>The hero as the brain's target, which the wandering action or the companion's detection sets.</summary>
    public static IEnumerable<string> Target(Component part) => Unless(
        part.Get<AIDistanceTravelBasedFly>() is not null || part.Get<AIDecisionCleverDetectTarget>() is not null,
        "a target: add an AIDistanceTravelBasedFly, which no state has to list");
}
