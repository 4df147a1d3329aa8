namespace Velloran.Playtest;

/// <summary>A brain must be able to reach and leave its states, and have what its actions and decisions take for granted.</summary>
public sealed class BrainsAreSound : LintRule
{
    public override IEnumerable<string> Check(LoadedContent content) =>
        (from found in content.Components<Brain>()
         where !found.Path.StartsWith("Levels/", StringComparison.Ordinal)
         let brain = found.Component
         from problem in Wiring(brain).Concat(Needs(brain)).Concat(brain.States.SelectMany(WaysOut))
         select $"{found.Path}: {problem}").Concat(Unused(content));

    private static IEnumerable<object> Parts(BrainState state) =>
        state.Do.Concat<object?>(state.Exits.Select(exit => exit.If)).OfType<object>();

    private static IEnumerable<string> Destinations(BrainState state) =>
        state.Exits.SelectMany(exit => new[] { exit.Then, exit.Else }).Where(name => name.Length > 0);

    private static IEnumerable<string> Wiring(Brain brain)
    {
        var destinations = brain.States.SelectMany(Destinations).ToHashSet();
        foreach (var name in destinations.Where(name => brain.FindState(name) is null))
        {
            yield return $"there is no state '{name}'";
        }

        foreach (var state in brain.States.Skip(1).Where(state => !destinations.Contains(state.Name)))
        {
            yield return $"nothing leads to the state '{state.Name}'";
        }

        var parts = brain.States.SelectMany(Parts).ToList();
        if (brain.States.Count == 0 || parts.Exists(part => ((Component)part).SceneObject != brain.SceneObject))
        {
            yield return "a brain needs a state, and its actions and decisions on its own object";
        }

        if (brain.ActionInterval != 0 || brain.DecisionInterval != 0)
        {
            yield return "both intervals must be 0, or decisions miss what actions report";
        }

        if (parts.Count(part => part is AiDecisionFlyingBossAttack) > 1)
        {
            yield return "AiDecisionFlyingBossAttack counts exits, so only one may use it";
        }
    }

    private static IEnumerable<string> Needs(Brain brain)
    {
        var hasTarget = brain.Get<AIDistanceTravelBasedFly>() is not null || brain.Get<AIDecisionCleverDetectTarget>() is not null;
        var animator = brain.GetInChildren<Animator>(includeInactive: true);
        foreach (var part in brain.GetAll<Behaviour>())
        {
            var need = part switch
            {
                AIActionLineAim or AIActionFaceTarget or AIActionSpawnBomb or AiActionPathfindingToTarget when !hasTarget =>
                    "a target: add an AIDistanceTravelBasedFly, which no state has to list",
                AIActionLineAim or AiActionBounceLineAim when brain.Get<LineView>() is null => "a LineView",
                AiAction { StateInfo.StateName: { Length: > 0 } state } when animator?.HasState(state) != true =>
                    $"the animator state '{state}'",
                AiAction { StateInfo.StateName.Length: > 0 } or AIShootOnSight when brain.Get<AnimationController>() is null =>
                    "an AnimationController",
                AIActionPathPatrol when brain.Get<DecisionBnPath>() is null => "a DecisionBnPath",
                BrainDecision when WatchedBy(part.GetType()) is { } watched
                    && !brain.GetAll<Component>().Any(watched.IsInstanceOfType) =>
                    $"an {watched.Name} to watch",
                _ => null,
            };
            if (need is not null)
            {
                yield return $"{part.GetType().Name} needs {need}";
            }
        }
    }

    private static Type? WatchedBy(Type? decision) => decision switch
    {
        null => null,
        { IsGenericType: true } when decision.GetGenericTypeDefinition() == typeof(WatchingDecision<>) =>
            decision.GenericTypeArguments[0],
        _ => WatchedBy(decision.BaseType),
    };

    private static IEnumerable<string> WaysOut(BrainState state)
    {
        bool Does<T>() => state.Do.Exists(action => action is T);
        bool EndsOnlyOn(Predicate<BrainDecision?> ending) => state.Exits.Count > 0 && state.Exits.TrueForAll(exit => ending(exit.If));

        if (Does<AIActionTeleportation>() && !EndsOnlyOn(IsTeleportOver))
        {
            yield return $"'{state.Name}' must end only when its teleport has Stopped, or the figure stays unseen";
        }

        if (Does<AiActionRam>() && !EndsOnlyOn(decision => decision is AiDecisionRam))
        {
            yield return $"'{state.Name}' must end only on AiDecisionRam";
        }
    }

    private static bool IsTeleportOver(BrainDecision? decision) =>
        decision is AIDecisionTeleportationStatus
        && LoadedContent.Field<CharacterTeleport.TeleportationStatus>(decision, "_transitionStatus")
            == CharacterTeleport.TeleportationStatus.Stopped;

    private static IEnumerable<string> Unused(LoadedContent content)
    {
        var used =
            content.Components<Brain>().SelectMany(found => found.Component.States).SelectMany(Parts).Select(part => part.GetType());
        return typeof(AiAction).Assembly.GetTypes()
            .Where(type => !type.IsAbstract
                && (type.IsAssignableTo(typeof(IBrainAction)) || type.IsAssignableTo(typeof(BrainDecision))))
            .Except(used)
            .Select(type => $"no brain uses {type.Name}");
    }
}
