/*
 * Start takes one step off the queue and starts it; the end of that step calls Start again, until
 * the queue is empty and the hub is told that the tutorial has ended.
 */
namespace Velloran.Game.Battle;

/// <summary>A queue of steps: each starts inside the end of the one before.</summary>
public sealed class TutorialManager(TutorialInfoContainer infoContainer) : ITutorialManager
{
    private readonly Queue<ITutorialStep> _steps = new();

    public TutorialInfoContainer TutorialInfoContainer => infoContainer;

    public void Add(ITutorialStep step) => _steps.Enqueue(step);

    public void Start()
    {
        if (!_steps.TryDequeue(out var step))
        {
            VnDebug.LogError("Not found steps in queue. Please, add steps");
            return;
        }

        // Subscribed before StartProcess, so that a step which ends at once still moves the queue
        // on.
        step.EventStepEnded += TryContinue;
        infoContainer.OnEventStepStarted(step);
        step.StartProcess();
    }

    private void TryContinue(ITutorialStep step)
    {
        step.EventStepEnded -= TryContinue;
        infoContainer.OnEventStepEnded(step);
        if (_steps.Count > 0)
        {
            Start();
        }
        else
        {
            infoContainer.OnTutorialEnded();
        }
    }
}
