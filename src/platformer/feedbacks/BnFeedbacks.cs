namespace Velloran.Platformer;

/// <summary>Plays a list of feedbacks together: the spark, flash, squash, shake and sound of one event.</summary>
public sealed class BnFeedbacks : Behaviour
{
    public List<BnFeedback> Feedbacks = [];

    private SceneObject? _owner;
    private bool _animating;

    /// <summary>The object that feedbacks without a target of their own act on.</summary>
    public SceneObject Owner => _owner ?? SceneObject;

    /// <summary>Without a pool, effects are instantiated and destroyed.</summary>
    public IEffectPool? Pool { get; private set; }

    /// <summary>Names the owner. No pool leaves the present one in place.</summary>
    public void Initialization(SceneObject owner, IEffectPool? pool = null)
    {
        _owner = owner;
        Pool = pool ?? Pool;
    }

    public void SetPool(IEffectPool? pool) => Pool = pool;

    public void Play() => Play(Transform.Position);

    public void Play(Vector3 position, float intensity = 1f)
    {
        foreach (var feedback in Feedbacks)
        {
            feedback.Request(this, position, intensity);
        }

        _animating = true;
    }

    public void Stop()
    {
        foreach (var feedback in Feedbacks)
        {
            feedback.Stop();
        }

        _animating = false;
    }

    // A pooled owner starts a new life here, which must not inherit the cooldowns of the last.
    protected override void OnActivated()
    {
        foreach (var feedback in Feedbacks)
        {
            feedback.ResetCooldown();
        }
    }

    protected override void OnDeactivated() => Stop();

    // Late, so that what an animator wrote in this frame does not hide the feedback.
    protected override void OnLateFrame()
    {
        if (!_animating)
        {
            return;
        }

        _animating = false;
        foreach (var feedback in Feedbacks)
        {
            _animating |= feedback.Advance();
        }
    }
}
