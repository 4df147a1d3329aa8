/*
 * Each brain outside Levels/ is checked twice: Wiring looks at its states as a graph and at the
 * objects its parts sit on, and WaysOut looks at single states whose actions restrict how they may
 * end. Unused then runs once over all the content and reports action and decision types that no
 * brain holds. Parts and Destinations supply the components and state names that these checks
 * share.
 */
namespace Velloran.Playtest;

/// <summary>A brain must be able to reach and leave its states; what its actions and decisions need, they say themselves.</summary>
public sealed class BrainsAreSound : LintRule
{
    public override IEnumerable<string> Check(LoadedContent content) =>
        (from found in content.Components<Brain>()
         where !found.Path.StartsWith("Levels/", StringComparison.Ordinal)
         let brain = found.Component
         from problem in Wiring(brain).Concat(brain.States.SelectMany(WaysOut))
         select $"{found.Path}: {problem}").Concat(Unused(content));

    /// <summary>
    /// An exit may have no condition, so OfType drops the nulls.
    /// </summary>
    private static IEnumerable<object> Parts(BrainState state) =>
        state.Do.Concat<object?>(state.Exits.Select(exit => exit.If)).OfType<object>();

    /// <summary>
    /// An empty name means that this answer leads nowhere, so it is no destination.
    /// </summary>
    private static IEnumerable<string> Destinations(BrainState state) =>
        state.Exits.SelectMany(exit => new[] { exit.Then, exit.Else }).Where(name => name.Length > 0);

    private static IEnumerable<string> Wiring(Brain brain)
    {
        // As a set, it reports a missing state once, however many exits name it.
        var destinations = brain.States.SelectMany(Destinations).ToHashSet();
        foreach (var name in destinations.Where(name => brain.FindState(name) is null))
        {
            yield return $"there is no state '{name}'";
        }

        // The first state is exempt because the brain starts there and needs no exit leading to
        // it.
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

        // Uses are counted, not components: one component shared by two exits counts as two.
        if (parts.Count(part => part is AiDecisionFlyingBossAttack) > 1)
        {
            yield return "AiDecisionFlyingBossAttack counts exits, so only one may use it";
        }
    }

    private static IEnumerable<string> WaysOut(BrainState state)
    {
        bool Does<T>() => state.Do.Exists(action => action is T);
        // The count is tested because TrueForAll holds for an empty list, and a state without
        // exits would pass. An exit without a condition hands over null, which the type tests
        // below refuse.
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

    /// <summary>
    /// The type is tested first, since only this decision has the field that is read next.
    /// </summary>
    private static bool IsTeleportOver(BrainDecision? decision) =>
        decision is AIDecisionTeleportationStatus
        && LoadedContent.Field<CharacterTeleport.TeleportationStatus>(decision, "_transitionStatus")
            == CharacterTeleport.TeleportationStatus.Stopped;

    private static IEnumerable<string> Unused(LoadedContent content)
    {
        // Brains under Levels/ count here, so a part used only in a level is not reported. Types
        // are compared exactly: using a subclass does not count as using its base.
        var used =
            content.Components<Brain>().SelectMany(found => found.Component.States).SelectMany(Parts).Select(part => part.GetType());
        return typeof(AiAction).Assembly.GetTypes()
            .Where(type => !type.IsAbstract
                && (type.IsAssignableTo(typeof(IBrainAction)) || type.IsAssignableTo(typeof(BrainDecision))))
            .Except(used)
            .Select(type => $"no brain uses {type.Name}");
    }
}
