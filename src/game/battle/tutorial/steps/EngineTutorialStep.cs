namespace Velloran.Game.Battle;

/// <summary>The base of the steps placed in a tutorial level. Their scripts are routines, and so end with the level.</summary>
public abstract class EngineTutorialStep : Behaviour, ITutorialStep
{
    private const float BreathBeforeLesson = 0.5f;

    [Editable] private string _id = "";

    public event Action<ITutorialStep>? EventStepEnded;

    public string ID => _id;

    public IStepModel? Model { get; private set; }

    protected TutorialInfoContainer InfoContainer => Model!.InfoContainer;

    public void SetModel(IStepModel? model) => Model = model ?? Model;

    public abstract void StartProcess();

    protected void EndStep() => EventStepEnded?.Invoke(this);

    /// <summary>Gives the player a moment after the previous step, and then waits for the hero to land.</summary>
    protected static IEnumerator WaitForFooting(Player hero)
    {
        yield return Wait.Seconds(BreathBeforeLesson);
        while (!hero.DravikController.State.IsGrounded)
        {
            yield return Wait.EndOfFrame;
        }
    }
}
