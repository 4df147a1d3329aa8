/*
 * Runs the aim as one timed sequence in DetermineTarget: show the start piece and start the sound,
 * turn for AimDuration, cast once for the end point, draw the beam for BeamShowDuration, cue the
 * sound. Initialization makes the three beam objects that the later steps switch and move, so it
 * has to come first. A finished beam stays visible until OnExitState hides it, while a broken aim
 * is cleared up in OnAimFail.
 */
namespace Velloran.Game.Enemies;

/// <summary>Turns the companion to its target for the aim time, then shows a beam to it for a moment.</summary>
public sealed class AIActionCompanionAim : AIActionLineAim
{
    /// <summary>At rest the companion's lens points this far above the horizontal.</summary>
    private const float LensAngle = 60f;

    [SoundPath] public string SoundEventPath = "";
    public float BeamShowDuration = 0.4f;
    public float TextureScrollSpeed;

    /// <summary>The length in the world of one repeat of the beam's texture.</summary>
    public float TextureLengthScale = 1f;

    public SceneObject BeamStartTemplate = null!;
    public SceneObject BeamEndTemplate = null!;
    public SceneObject BeamLineTemplate = null!;

    private readonly OwnedSound _sound = new();

    private SceneObject _beamStart = null!;
    private SceneObject _beamEnd = null!;
    private LineView _beamLine = null!;

    public override void Initialization()
    {
        base.Initialization();
        // The ??= keeps the pieces of an earlier call, so a repeated Initialization makes no
        // second set.
        _beamStart ??= BeamStartTemplate.Instantiate(Transform);
        _beamEnd ??= BeamEndTemplate.Instantiate(Transform);
        _beamLine ??= BeamLineTemplate.Instantiate(Transform).Require<LineView>();
        _beamLine.WorldSpace = true;
        _beamLine.PointCount = 2;
        HideBeam();
        _sound.Load(SoundEventPath);
    }

    public override void OnExitState()
    {
        HideBeam();
        base.OnExitState();
    }

    protected override async Task DetermineTarget(CancellationToken token)
    {
        _beamStart.Transform.Position = Transform.Position with { Z = 0f };
        _beamStart.Transform.Angle = GetDirToTarget().Angle;
        _beamStart.SetActive(true);
        _sound.Start();
        await ExecuteUtils.UpdateAction(TurnToTarget, AimDuration, token);

        var hit = GetHit();
        var end = hit.IsHit ? hit.Point : Transform.Position.XY + GetDirToTarget();
        _beamEnd.SetActive(true);
        _beamLine.SceneObject.SetActive(true);
        // The end was fixed by the single cast above, but DrawBeam reads the companion's position
        // at each update, so only the near end follows a moving companion.
        await ExecuteUtils.UpdateAction(() => DrawBeam(end), BeamShowDuration, token);
        _sound.Cue();
    }

    protected override void OnAimFail()
    {
        HideBeam();

        // The sound holds its loop until the cue, which a broken aim would never reach.
        _sound.Cue();
        base.OnAimFail();
    }

    protected override void OnRemoved()
    {
        _sound.Cue();
        _sound.Release();
    }

    /// <summary>
    /// Gives angles from -150 to 30: a target at 0 yields -60, which brings the raised lens down to
    /// the horizontal, and one at 135 is clamped to 90 and yields 30.
    /// </summary>
    private void TurnToTarget() => Transform.Angle = Math.Clamp(GetDirToTarget().Angle, -90f, 90f) - LensAngle;

    private void DrawBeam(Vector2 end)
    {
        var back = Transform.Position.XY - end;
        _beamLine.SetPoint(0, Transform.Position);
        _beamLine.SetPoint(1, end.ToVector3());
        // A beam 6 long with a TextureLengthScale of 2 shows 3 repeats, so the pattern keeps its
        // size at any length.
        _beamLine.TextureScale = new Vector2(back.Length() / TextureLengthScale, 1f);
        _beamLine.TextureOffset -= new Vector2(Time.Delta * TextureScrollSpeed, 0f);
        _beamEnd.Transform.Position = end.ToVector3();
        _beamEnd.Transform.Angle = back.Angle;
    }

    private void HideBeam()
    {
        _beamStart.SetActive(false);
        _beamEnd.SetActive(false);
        _beamLine.SceneObject.SetActive(false);
    }
}
