namespace Velloran.Engine;

// Physics steps are rarer than frames. What moved in the latest step is drawn part of the way back along that move,
// so it glides; moves made outside a step show at once.
public sealed partial class Transform
{
    /// <summary>A longer move within one step is a teleport.</summary>
    private const float LongestGlide = 2f;

    /// <summary>A sharper turn within one step, such as a bounce, shows at once.</summary>
    private const float SharpestGlide = 40f;

    private int _movedInStep = -1;
    private int _snappedInStep = -1;
    private Vector3 _stepMove;
    private float _stepTurn;

    /// <summary>The world matrix as drawn in this frame. Logic must not read it.</summary>
    public Matrix4x4 DrawnMatrix => TryInterpolate(Time.State, out var drawn) ? drawn : WorldMatrix;

    /// <summary>Draws this object where it is, also if it is placed later in the running physics step.</summary>
    public void SnapDrawing()
    {
        _movedInStep = -1;
        _snappedInStep = Time.State.StepNumber;
    }

    private bool TryInterpolate(FrameClock clock, out Matrix4x4 drawn)
    {
        drawn = default;
        var parentGlides = _parent is not null && _parent.TryInterpolate(clock, out drawn);
        var glides = _movedInStep == clock.StepNumber;
        if (!glides && !parentGlides)
        {
            return false;
        }

        var lag = glides ? clock.StepLag : 0f;
        var rotation = glides && _stepTurn != 0f ? _localRotation * Rotations.FromAngle(-_stepTurn * lag) : _localRotation;
        var local = Compose(_localPosition - _stepMove * lag, rotation, _localScale);
        drawn = _parent is null ? local : local * (parentGlides ? drawn : _parent.WorldMatrix);
        return true;
    }

    private void NoteMove(Vector3 move)
    {
        if (move.LengthSquared() > LongestGlide * LongestGlide)
        {
            SnapDrawing();
        }
        else if (BeginGlide())
        {
            _stepMove += move;
        }
    }

    private void NoteTurn(Quaternion from, Quaternion to)
    {
        if (BeginGlide())
        {
            var turn = Maths.DeltaAngle(Rotations.ToAngle(from), Rotations.ToAngle(to));
            _stepTurn = MathF.Abs(turn) <= SharpestGlide ? _stepTurn + turn : 0f;
        }
    }

    private bool BeginGlide()
    {
        var clock = Time.State;
        if (!clock.InPhysicsStep || _snappedInStep == clock.StepNumber)
        {
            return false;
        }

        if (_movedInStep != clock.StepNumber)
        {
            (_movedInStep, _stepMove, _stepTurn) = (clock.StepNumber, Vector3.Zero, 0f);
        }

        return true;
    }
}
