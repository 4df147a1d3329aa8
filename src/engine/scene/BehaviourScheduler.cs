/*
 * Behaviours reach their recurring callbacks in two stages. One that goes live before its start
 * waits in a queue; RunStarts marks it started, puts it on the lists for its type and calls its
 * start. From then on Update adds it to those lists or removes it whenever its liveness changes,
 * and the Run methods walk them. Frame and late frame lists are kept per rank, in ascending order.
 */
using System.Reflection;

namespace Velloran.Engine;

/// <summary>
/// Gives live behaviours their start and their recurring callbacks. Only those that override a callback are listed for it.
/// </summary>
internal sealed class BehaviourScheduler
{
    private readonly Queue<Behaviour> _starting = new();
    private readonly LiveList<Behaviour> _physicsStep = new();
    private readonly LiveList<Behaviour> _gui = new();
    private readonly List<Rank> _ranks = [];
    private readonly Dictionary<Type, LiveList<Behaviour>[]> _listsOfType = [];

    public static BehaviourScheduler Current => RunState<BehaviourScheduler>.Current;

    public void Update(Behaviour behaviour)
    {
        if (!behaviour.IsStarted)
        {
            if (behaviour.IsLive)
            {
                _starting.Enqueue(behaviour);
            }

            return;
        }

        foreach (var list in ListsOf(behaviour))
        {
            if (behaviour.IsLive)
            {
                list.Add(behaviour);
            }
            else
            {
                list.Remove(behaviour);
            }
        }
    }

    public void RunStarts()
    {
        // This runs until the queue is empty, so behaviours that go live during a start callback
        // are started in the same call.
        while (_starting.TryDequeue(out var behaviour))
        {
            // A behaviour switched off and on before its start is queued twice; the second entry
            // is skipped here because it has started by then.
            if (behaviour is { IsLive: true, IsStarted: false })
            {
                // The flag must be set before Update, which would otherwise queue the behaviour
                // again. Listing it before the callback lets a start that disables its own
                // behaviour take it off the lists again.
                behaviour.IsStarted = true;
                Update(behaviour);
                behaviour.Call(Callback.Start);
            }
        }
    }

    public void RunGui() => Gui.Current.RunPass(_gui);

    public void RunPhysicsStep() => Run(_physicsStep, Callback.PhysicsStep);

    public void RunFrame()
    {
        foreach (var rank in _ranks)
        {
            Run(rank.Frame, Callback.Frame);
        }
    }

    public void RunLateFrame()
    {
        foreach (var rank in _ranks)
        {
            Run(rank.LateFrame, Callback.LateFrame);
        }
    }

    private static void Run(LiveList<Behaviour> list, Callback callback)
    {
        foreach (var behaviour in list)
        {
            behaviour.Call(callback);
        }
    }

    // A type is first seen at a start, so the ranks never change while they are walked.
    private LiveList<Behaviour>[] ListsOf(Behaviour behaviour) =>
        _listsOfType.TryGetValue(behaviour.GetType(), out var lists) ? lists : _listsOfType[behaviour.GetType()] = ChooseLists(behaviour);

    private LiveList<Behaviour>[] ChooseLists(Behaviour behaviour)
    {
        // The result is cached by type, so the first instance's order holds for all instances of
        // that type.
        var rank = RankOf(behaviour.DeclaredFrameOrder);
        (string Method, LiveList<Behaviour> List)[] offers =
            [("OnOverlay", _gui), ("OnPhysicsStep", _physicsStep), ("OnFrame", rank.Frame), ("OnLateFrame", rank.LateFrame)];
        return [.. offers.Where(offer => Overrides(behaviour.GetType(), offer.Method)).Select(offer => offer.List)];
    }

    /// <summary>
    /// Reflection gives the most derived version, declared by Behaviour itself only if nothing
    /// overrides it. The names passed in must match its non-public methods.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Behaviour);

    private Rank RankOf(int order)
    {
        // With ranks -5, 0 and 10, order 5 gives index 2, where 10 stands, so the new rank goes in
        // before it; order 0 gives index 1 and is reused.
        var index = _ranks.Count(rank => rank.Order < order);
        if (index == _ranks.Count || _ranks[index].Order != order)
        {
            _ranks.Insert(index, new Rank(order, new(), new()));
        }

        return _ranks[index];
    }

    private sealed record Rank(int Order, LiveList<Behaviour> Frame, LiveList<Behaviour> LateFrame);
}
