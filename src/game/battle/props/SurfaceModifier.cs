/*
 * Carries the friction values of a piece of ground, pushes the figure on it and keeps a sound
 * going until it is removed. The overlap callbacks fill and clear a single rider, and the frame
 * step pushes whoever is stored there. Death also clears the rider, since a body may stay in the
 * trigger.
 */
namespace Velloran.Game.Battle;

/// <summary>Ground that is slippery, sticky or moving. It needs a solid collider and a trigger on its own object.</summary>
public sealed class SurfaceModifier : Behaviour, ISurface
{
    private const string DefaultSound = "sound:/GAME_PLAY/level/platforms_no_shoot";
    private const float ForceScale = 10;

    /// <summary>Sounds for as long as the surface exists.</summary>
    [SoundPath] public string SurfaceSoundEventPath = "";

    /// <summary>Its y must not be negative.</summary>
    public Vector2 AddedForce;

    private readonly OwnedSound _eventInstance = new();
    private DravikController? _controller;
    private Character? _character;

    [Editable]
    public float Friction { get; set; }

    [Editable]
    public FrictionType FrictionType { get; set; }

    protected override void OnStart()
    {
        // A blank path means the default sound, not silence.
        if (string.IsNullOrEmpty(SurfaceSoundEventPath))
        {
            SurfaceSoundEventPath = DefaultSound;
        }

        _eventInstance.Load(SurfaceSoundEventPath);
        _eventInstance.Start();
    }

    protected override void OnRemoved() => _eventInstance.StopAndRelease(fadeOut: true);

    protected override void OnOverlapBegan(Collider other)
    {
        // There is one slot for a rider, so a later overlap replaces the earlier one.
        _controller = other.Get<DravikController>();
        _character = other.Get<Character>();
    }

    protected override void OnOverlapEnded(Collider other) => ForgetRider();

    protected override void OnFrame()
    {
        // Tested before the push, so a dead figure gets none in this frame.
        if (_character?.ConditionState.CurrentState == CharacterStates.CharacterConditions.Dead)
        {
            ForgetRider();
        }

        var push = AddedForce * ForceScale * Time.Delta;
        _controller?.AddHorizontalForce(push.X);
        // Treats the vertical push as a height and adds the speed that reaches it. An added y of 1
        // in a frame of 0.02 s makes a push of 0.2, and a gravity of -30 turns that into sqrt(12),
        // about 3.5. Under such gravity a negative y would give NaN.
        _controller?.AddVerticalForce(MathF.Sqrt(push.Y * -2 * _controller.Parameters.Gravity));
    }

    private void ForgetRider()
    {
        _controller = null;
        _character = null;
    }
}
