namespace Velloran.Game.Enemies;

/// <summary>A timer bomb whose marker grows to the size of the blast while the fuse burns.</summary>
public sealed class FocusTimerBasedBomb : TimerBasedBomb
{
    /// <summary>A sound that holds until its cue, which comes with the blast.</summary>
    [SoundPath] public string SoundEventPath = "";

    public float TargetScale;

    private readonly OwnedSound _eventInstance = new();
    private readonly Cancellation _focus = new();

    [Editable] private SceneObject _focusObject = null!;
    [Editable] private bool _actionOnEnable;

    private Vector2 _initialScale;

    public async Task StartFocus(CancellationToken token)
    {
        try
        {
            _eventInstance.Start();
            await ExecuteUtils.AnimationAction(Grow, TimeBeforeExplosion, token);
            _eventInstance.Cue();

            // The bomb's own clock runs beside the focus and may have come first.
            if (!_damageAreaActive)
            {
                Explosion();
            }
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            VnDebug.LogError(exception.ToString());
        }
    }

    protected override void Initialization()
    {
        base.Initialization();
        _eventInstance.Load(SoundEventPath);
        if (_initialScale == Vector2.Zero)
        {
            _initialScale = _focusObject.Transform.LocalScale.XY;
        }

        if (_actionOnEnable)
        {
            StartFocus(_focus.Renew()).Forget();
        }
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        _focus.Cancel();
        if (!_damageAreaActive)
        {
            _eventInstance.Stop(true);
        }
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        _eventInstance.Release();
    }

    private void Grow(float progress) =>
        _focusObject.Transform.LocalScale = Vector2.Lerp(_initialScale, new Vector2(TargetScale), progress).ToVector3();
}
