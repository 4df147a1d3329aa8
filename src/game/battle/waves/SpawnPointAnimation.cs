namespace Velloran.Game.Battle;

/// <summary>The warning before an enemy appears: the marker fades in, the particles play, and the marker fades out again.</summary>
public sealed class SpawnPointAnimation : Behaviour
{
    [Editable] private float _showDuration;
    [Editable] private float _hideDuration;

    private readonly Cancellation _animation = new();
    private SpriteView _renderer = null!;
    private ParticleEmitter _particle = null!;
    private Color _defaultColor;

    /// <summary>The particles have played; the enemy is due.</summary>
    public event Action? EventShowed;

    public event Action? EventHided;

    public float Alpha
    {
        get => _renderer.Color.A;
        set => _renderer.Color = _renderer.Color.WithAlpha(value);
    }

    public void StartAnimation() => Animate(_animation.Renew()).Forget();

    public void Stop() => _animation.Cancel();

    protected override void OnCreate()
    {
        _renderer = Require<SpriteView>();
        _particle = Require<ParticleEmitter>();
        _particle.Stop();
        _defaultColor = _renderer.Color;
        Alpha = 0;
    }

    protected override void OnDeactivated() => Stop();

    private async Task Animate(CancellationToken token)
    {
        try
        {
            await FadeTo(_defaultColor.A, _showDuration, token);

            // The hidden enemy is a child, and its own emitters are not part of the effect.
            _particle.Play(withChildren: false);
            await Delay.Seconds(_particle.Duration, token);
            EventShowed?.Invoke();
            await FadeTo(0, _hideDuration, token);
            EventHided?.Invoke();
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            DebugUtils.LogEngineException(exception);
        }
    }

    private Task FadeTo(float alpha, float duration, CancellationToken token)
    {
        var from = Alpha;
        return ExecuteUtils.AnimationAction(t => Alpha = Maths.Lerp(from, alpha, t), duration, token);
    }
}
