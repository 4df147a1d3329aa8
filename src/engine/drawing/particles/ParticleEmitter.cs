namespace Velloran.Engine.Drawing;

/// <summary>Where an emitter's particles start.</summary>
public enum EmitterShape
{
    Point,
    Circle,
    Ring,
    Box,
}

/// <summary>
/// Emits, moves and draws particles. Lengths and speeds follow the object's scale and rotation, and a negative z scale mirrors
/// the effect left to right. This half holds the settings and decides when to emit.
/// </summary>
public sealed partial class ParticleEmitter : Drawable
{
    private const float PrewarmStep = 0.1f;

    /// <summary>Without one, particles are soft glows.</summary>
    public Sprite? Sprite;

    /// <summary>Seconds of emission in one cycle.</summary>
    public float Duration = 1;

    public bool Loop;
    public bool PlayOnActivate = true;

    /// <summary>Starts as if it had been playing for a whole lifetime.</summary>
    public bool Prewarm;

    public float Delay;
    public bool EmissionEnabled = true;

    /// <summary>Particles at the start of each cycle.</summary>
    public int Burst;

    /// <summary>Particles a second.</summary>
    public float Rate;

    /// <summary>Particles for each unit that the object moves.</summary>
    public float RatePerUnit;

    public int MaxParticles = 200;

    public EmitterShape Shape;
    public float Radius = 0.5f;

    /// <summary>The size of the box shape.</summary>
    public Vector2 Area = Vector2.One;

    /// <summary>The middle of the fan of directions, in degrees.</summary>
    public float Direction = 90;

    /// <summary>The whole width of that fan.</summary>
    public float Spread = 360;

    /// <summary>Whether particles head away from the shape's centre instead.</summary>
    public bool Outward;

    public FloatRange Lifetime = 0.5f;
    public FloatRange Speed = 1;

    /// <summary>The scale of the sprite.</summary>
    public FloatRange Size = 0.2f;

    public FloatRange Angle;

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin;

    /// <summary>Downward acceleration.</summary>
    public float Gravity;

    /// <summary>How fast speed is lost: after 1 / drag seconds about a third is left.</summary>
    public float Drag;

    /// <summary>The speed of a slow random drift.</summary>
    public float Wander;

    public Color StartColor = Color.White;

    /// <summary>If set, each particle starts somewhere between the start colour and this.</summary>
    public Color? OtherColor;

    public Color? EndColor;

    /// <summary>The shares of its life over which a particle appears and disappears.</summary>
    public float FadeIn, FadeOut = 0.3f;

    public Curve? SizeOverLife;

    /// <summary>Turns the sprite's x axis along the velocity.</summary>
    public bool FaceMotion;

    /// <summary>Lengthens a particle along its velocity, by this share for each unit a second.</summary>
    public float Stretch;

    /// <summary>Whether particles move with the object after they are emitted.</summary>
    public bool LocalSpace;

    /// <summary>Whether it goes on while the game is paused.</summary>
    public bool RealTime;

    private float _clock;
    private float _owed;
    private bool _burstDue;
    private Vector2? _lastPosition;

    public bool IsEmitting { get; private set; }

    /// <summary>True until emission has ended and the last particle has died.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    /// <summary>Starts a cycle. A looping emitter that is already emitting just goes on.</summary>
    public void Play(bool withChildren = true) => Apply(withChildren, static emitter => emitter.Begin());

    /// <summary>Ends emission; live particles play out.</summary>
    public void Stop(bool withChildren = true) => Apply(withChildren, static emitter => emitter.IsEmitting = false);

    public void Clear(bool withChildren = true) => Apply(withChildren, static emitter => emitter.Count = 0);

    /// <summary>Adds particles now, whether or not it is playing.</summary>
    public void Emit(int count) => Emit(EmissionPose(), count);

    protected override void OnActivated()
    {
        base.OnActivated();
        if (PlayOnActivate)
        {
            Begin();
        }
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        (IsEmitting, Count) = (false, 0);
    }

    // Late, and never inside Play, so that whoever spawns an effect can place it first.
    protected override void OnLateFrame()
    {
        if (!IsPlaying)
        {
            return;
        }

        if (Prewarm && IsEmitting && _lastPosition is null)
        {
            for (var warmed = 0f; warmed < Lifetime.Max; warmed += PrewarmStep)
            {
                Advance(PrewarmStep);
            }
        }

        Advance(RealTime ? Time.UnscaledDelta : Time.Delta);
    }

    private void Apply(bool withChildren, Action<ParticleEmitter> action)
    {
        if (withChildren)
        {
            ApplyBelow(Transform, action);
        }
        else
        {
            action(this);
        }
    }

    private static void ApplyBelow(Transform transform, Action<ParticleEmitter> action)
    {
        foreach (var component in transform.SceneObject.ComponentSpan)
        {
            if (component is ParticleEmitter emitter)
            {
                action(emitter);
            }
        }

        for (var i = 0; i < transform.Children.Count; i++)
        {
            ApplyBelow(transform.Children[i], action);
        }
    }

    private void Begin()
    {
        if (SceneObject.IsActive && !(IsEmitting && Loop))
        {
            (IsEmitting, _clock, _owed, _burstDue, _lastPosition) = (true, -Delay, 0, true, null);
        }
    }

    private void Advance(float seconds)
    {
        MoveParticles(seconds);
        _clock += seconds;
        if (!IsEmitting || _clock < 0)
        {
            return;
        }

        var pose = EmissionPose();
        if (EmissionEnabled)
        {
            Emit(pose, _burstDue ? Burst : 0);
            EmitAlongPath(pose, seconds);
        }

        (_lastPosition, _burstDue) = (pose.Translation, _clock >= Duration);
        if (_burstDue)
        {
            (IsEmitting, _clock) = (Loop, Duration > 0 ? _clock % Duration : 0);
        }
    }

    private void Emit(Matrix3x2 pose, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Spawn(pose);
        }
    }

    // Spread over the way the object came, so that a fast emitter leaves a stream rather than clumps.
    private void EmitAlongPath(Matrix3x2 pose, float seconds)
    {
        var (from, to) = (_lastPosition ?? pose.Translation, pose.Translation);
        _owed += Rate * seconds + RatePerUnit * Vector2.Distance(from, to);
        var count = (int)Math.Min(_owed, MaxParticles);
        _owed %= 1;
        for (var i = 1; i <= count; i++)
        {
            Spawn(pose with { Translation = Vector2.Lerp(from, to, (float)i / count) });
        }
    }
}
