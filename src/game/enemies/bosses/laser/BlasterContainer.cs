/*
 * Places a row of beams in the top left corner of the room and then drives it from OnFrame.
 * Initialize must come first, since frames do nothing while _config is null. Each unpaused frame
 * crawls before it deals damage, so the damage rays start from where the beams now stand. The
 * row's place and heading live in this object's Transform, which carries the beams and _endPoint
 * along as children.
 */
namespace Velloran.Game.Enemies;

/// <summary>A row of parallel beams that crawls round the walls of a closed room and hurts what it touches, every frame.</summary>
public sealed class BlasterContainer : Behaviour, IDisposable
{
    private const float CornerReach = 50f;
    private const float CornerInset = 0.05f;
    private const float DamageReach = 100f;

    private readonly List<Blaster> _blasters = [];

    [Editable] private bool _debugMode;

    /// <summary>The point that the beams face. A child, so that it turns with the row.</summary>
    [Editable] private Transform _endPoint = null!;

    private CharacterBigLaserConfig? _config;
    private DamageInfo _damageInfo;

    public void Initialize(CharacterBigLaserConfig config, ICharacterModel model)
    {
        _config = config;
        _damageInfo = new DamageInfo(model.HitDamage, false, DamageType.Hit);
        MoveIntoCorner(config.ViewLayerMask);
        CreateBlasters(config);
    }

    public void Enable() => _blasters.ForEach(blaster => blaster.Enable());

    public void Disable() => _blasters.ForEach(blaster => blaster.Disable());

    public void Dispose()
    {
        Disable();
        // The list keeps its entries. Later damage passes skip them, because the Transform of a
        // destroyed beam is null.
        _blasters.ForEach(blaster => blaster.Beam.SceneObject.Destroy());
    }

    protected override void OnFrame()
    {
        // Frames go on during a pause, and the beams must not hurt then.
        if (_config is not null && Time.Delta > 0f)
        {
            Crawl(_config);
            DealDamage(_config.AttackLayerMask | _config.MoveObstacleMask);
        }
    }

    private void MoveIntoCorner(LayerSet walls)
    {
        var left = Probe.Ray(Transform.Position.XY, -Transform.Right.XY, CornerReach, walls);
        var up = Probe.Ray(Transform.Position.XY, Transform.Up.XY, CornerReach, walls);
        // Both rays start from the old position. A left wall at x = -8 and a ceiling at y = 5 give
        // (-7.95, 4.95), just clear of both.
        Transform.Position = new Vector3(left.Point.X + CornerInset, up.Point.Y - CornerInset, 0f);
    }

    private void CreateBlasters(CharacterBigLaserConfig config)
    {
        var facing = BeamView.Facing((_endPoint.Position - Transform.Position).XY);
        _blasters.Clear();
        for (var i = 0; i < config.NumberOfLines; i++)
        {
            var element = new SceneObject("Beam Element", Transform);
            // The row stretches ahead in the direction of travel: 10 beams 0.1 apart lie from 0 to
            // 0.9.
            element.Transform.LocalPosition = new Vector3(i * config.DistanceBetweenLines, 0f, 0f);
            element.Transform.Rotation = facing;
            _blasters.Add(new Blaster(config.BlasterConfig, element));
        }

        Enable();
    }

    private void Crawl(CharacterBigLaserConfig config)
    {
        Transform.Translate(Vector3.UnitX * config.Speed * Time.Delta);
        var wall = DebugProbe.Ray(
            Transform.Position.XY, Transform.Right.XY, config.MoveRayLength, config.MoveObstacleMask, DebugColors.Green, _debugMode);
        if (wall.IsHit)
        {
            // Turns the row until its up axis points into the wall ahead. Under a ceiling, a
            // right-hand wall with normal (-1, 0) causes a quarter turn clockwise, and the row
            // then crawls down.
            Transform.Angle += Maths.SignedAngle(-Transform.Up.XY, wall.Normal);
        }
    }

    private void DealDamage(LayerSet mask)
    {
        var direction = (_endPoint.Position - Transform.Position).XY.Normalized;
        foreach (var blaster in _blasters)
        {
            if (blaster.Transform is { } beam
                && DebugProbe.Ray(beam.Position.XY, direction, DamageReach, mask, DebugColors.Red, _debugMode) is { IsHit: true } hit)
            {
                // Each beam acts alone, so a character across three beams gets three calls in one
                // frame.
                hit.Collider.Get<ICharacter>()?.Damage(_damageInfo with { From = beam.Position.XY });
            }
        }
    }
}
