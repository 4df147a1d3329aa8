namespace Velloran.Game.Enemies;

/// <summary>Some time after its state is left, puts a transform back to the world's origin, or upright, or both.</summary>
public sealed class AIActionResetPosition : AiAction
{
    [Editable] private Transform? _transform;
    [Editable] private bool _resetPosition;
    [Editable] private bool _resetRotation;
    [Editable] private float _delayExecuteDuration = 2f;

    private Routine? _pendingReset;

    public override void OnExitState()
    {
        base.OnExitState();
        _pendingReset?.Stop();
        _pendingReset = CallAfter(_delayExecuteDuration, Reset);
    }

    private void Reset()
    {
        if (_resetPosition)
        {
            _transform?.Position = Vector3.Zero;
        }

        if (_resetRotation)
        {
            _transform?.Rotation = Quaternion.Identity;
        }
    }
}
