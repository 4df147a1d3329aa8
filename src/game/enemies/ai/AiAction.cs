namespace Velloran.Game.Enemies;

/// <summary>The animation that an action plays on entry into its state; an empty name plays none.</summary>
public sealed class StateInfo
{
    public string StateName = "";
    public int Layer;
}

/// <summary>
/// The base of every action of a brain. On entry it plays its animation, and it is performed only once that has reached
/// its event time. That wait is how an attack is announced.
/// </summary>
public abstract class AiAction : Behaviour, IBrainAction, ITemplateNeeds
{
    /// <summary>Lets a decision tell actions of one type apart.</summary>
    public string label = "";

    public StateInfo StateInfo = new();

    /// <summary>How many times its state has been entered, which tells each wait for the animation whether it is the last.</summary>
    private int _entries;

    public bool ActionInProgress { get; private set; }

    protected Brain Brain { get; private set; } = null!;

    protected ICharacter Character { get; private set; } = null!;

    /// <summary>The hero; none on a figure that is not an enemy.</summary>
    protected Player? Player { get; private set; }

    protected IEnvironmentContainer? EnvironmentContainer { get; private set; }

    protected AnimationController? AnimationController { get; private set; }

    /// <summary>The brain's target, for the actions that cannot work without one.</summary>
    protected Transform Target =>
        Brain.Target ?? throw new InvalidOperationException($"The brain of {SceneObject.Name} has no target.");

    /// <summary>The animator state that it plays, and the controller that plays it; a kind of action adds its own needs.</summary>
    public virtual IEnumerable<string> Unmet() => StateInfo.StateName is { Length: > 0 } state
        ?
        [
            .. TemplateNeeds.Unless(GetInChildren<Animator>(includeInactive: true)?.HasState(state) == true, $"the animator state '{state}'"),
            .. TemplateNeeds.Component<AnimationController>(this),
        ]
        : [];

    public virtual void PerformAction()
    {
    }

    public virtual void Initialization()
    {
        Brain = Require<Brain>();
        Character = Get<ICharacter>()!;
        Player = Get<IPlayerContainer>()?.Player;
        EnvironmentContainer = Get<IEnvironmentContainer>();
        AnimationController = Get<AnimationController>();
    }

    public virtual void OnEnterState()
    {
        // The wait of an entry that was left may have ended since: the wind-up begins again.
        ActionInProgress = false;
        BeginAfterAnimation(++_entries).Forget();
    }

    public virtual void OnExitState() => ActionInProgress = false;

    protected virtual Task AnimationAction() =>
        StateInfo.StateName.Length == 0
            ? Task.CompletedTask
            : (AnimationController ?? Require<AnimationController>()).PlayAnimation(StateInfo.StateName, StateInfo.Layer);

    // Leaving the state does not cancel the wait, so one that ends after the state was entered again begins nothing, or the
    // attack would come without its wind-up.
    private async Task BeginAfterAnimation(int entry)
    {
        await AnimationAction();
        if (entry == _entries)
        {
            ActionInProgress = true;
        }
    }
}
