/*
 * Each routine that has yielded waits in one of three queues, and which one depends on the wait it
 * gave back. Start runs the first step at once through Resume, which advances a routine and then
 * queues it again, or keeps it for reuse if it has ended and is recyclable. The three methods that
 * resume waits each serve one queue, and a routine may move between queues from one step to the
 * next.
 */
namespace Velloran.Engine;

/// <summary>Keeps waiting routines in one queue per phase of the frame and resumes them in the order they began to wait.</summary>
internal sealed class RoutineScheduler
{
    private readonly Queue<Routine> _frame = new();
    private readonly Queue<Routine> _physicsStep = new();
    private readonly Queue<Routine> _endOfFrame = new();
    private readonly Stack<Routine> _spare = new();
    private readonly List<Routine> _due = [];

    public static RoutineScheduler Current => RunState<RoutineScheduler>.Current;

    public Routine Start(Behaviour host, IEnumerator steps, bool outlivesDeactivation = false, bool recyclable = false)
    {
        if (!outlivesDeactivation && !host.SceneObject.IsActive)
        {
            EngineLog.Error($"A routine cannot start on {host}, which is not active.");
            return new Routine();
        }

        var routine = recyclable && _spare.TryPop(out var spare) ? spare : new Routine { IsRecyclable = recyclable };
        routine.Begin(host, steps, outlivesDeactivation);
        Resume(routine);
        return routine;
    }

    public void ResumeFrameWaits()
    {
        // The count is taken first, so one pass sees each entry once and those not due keep their
        // order.
        for (var left = _frame.Count; left > 0; left--)
        {
            var routine = _frame.Dequeue();
            // Ended routines are let through as well: advancing one runs no step, and Resume can
            // then recycle it or drop it.
            if (routine.IsDone || routine.IsDue)
            {
                _due.Add(routine);
            }
            else
            {
                _frame.Enqueue(routine);
            }
        }

        // Steps run only after the sorting, because they may add routines to the same queue.
        foreach (var routine in _due)
        {
            Resume(routine);
        }

        _due.Clear();
    }

    public void ResumePhysicsStepWaits() => ResumeAll(_physicsStep);

    public void ResumeEndOfFrameWaits() => ResumeAll(_endOfFrame);

    private void ResumeAll(Queue<Routine> queue)
    {
        // Those that wait again are behind the count, and so belong to the next time.
        for (var left = queue.Count; left > 0; left--)
        {
            Resume(queue.Dequeue());
        }
    }

    private void Resume(Routine routine)
    {
        var wait = routine.Advance();
        if (!routine.IsDone)
        {
            (wait == Wait.EndOfFrame ? _endOfFrame : wait == Wait.PhysicsStep ? _physicsStep : _frame).Enqueue(routine);
        }
        else if (routine.IsRecyclable)
        {
            _spare.Push(routine);
        }
    }
}
