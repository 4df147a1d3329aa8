/*
 * Resolves a shot with one cast, after which only its picture lives on. InvokeLaunch casts, draws
 * and deals damage at once; OnLateFrame then redraws the beam from the moving origin to the fixed
 * hit point until BeamShowDuration has passed. A non-null _origin marks a ray that is showing.
 * Each ending calls Dispose first and then goes through the Damage component, whose event lets
 * RayProjectileSpawnProvider take the ray back to the pool.
 */
namespace Velloran.Game.Hero;

/// <summary>One instant hit and the beam that shows it. Its damage component's collision event tells that it has ended.</summary>
public sealed class RayProjectile : VnProjectile, IProjectileModifiersContainer
{
    private const float Range = 1000f;

    public float BeamShowDuration = 0.4f;
    public float TextureScrollSpeed;

    /// <summary>The world length that one repeat of the line's picture covers.</summary>
    public float TextureLengthScale = 1f;

    public SceneObject BeamStartTemplate = null!;
    public SceneObject BeamEndTemplate = null!;
    public SceneObject BeamLineTemplate = null!;
    public LayerSet LayerMask;

    private Beam? _beam;
    private Transform? _origin;
    private Hit _hit;
    private float _currentTime;

    public override Damage Damage => field ??= SceneObject.Require<Damage>();

    public ProjectileModifiers? ProjectileModifiers { get; set; }

    public ICharacterModel CharacterModel { get; set; } = null!;

    /// <summary>
    /// Must run before InvokeLaunch, or the hit lands with nothing drawn. The beam is built once
    /// and kept when the ray is reused.
    /// </summary>
    public void SpawnBeam() => _beam ??= new Beam(Transform, BeamStartTemplate, BeamEndTemplate, BeamLineTemplate);

    /// <summary>Casts the ray and deals its damage before it returns; only the beam outlasts the call.</summary>
    public void InvokeLaunch(Transform origin, Vector2 direction, ProjectileModifiers? modifiers)
    {
        Dispose();
        ProjectileModifiers = modifiers;
        _hit = Probe.Ray(origin.Position.XY, direction, Range, LayerMask);
        if (!_hit.IsHit)
        {
            // A miss ends the ray while the caller is still inside InvokeLaunch.
            EndWithoutHit();
            return;
        }

        _origin = origin;
        _currentTime = 0f;
        // Drawn before it is shown, so that a reused beam does not appear at its previous place.
        DrawBeam(origin);
        _beam?.Show();
        if (_hit.Collider!.TryGet<ICharacter>(out var character) && character.HealthModel is { IsDead: false })
        {
            Damage.OverrideDamage(CharacterModel.ProjectileDamage);
            character.Damage(Damage.DamageInfo);
            modifiers?.OnCollideWithCharacter(character);
        }
    }

    public override void Dispose()
    {
        _origin = null;
        _beam?.Hide();
    }

    protected override void OnDeactivated() => Dispose();

    protected override void OnLateFrame()
    {
        if (_origin is null)
        {
            return;
        }

        if (!_origin.SceneObject.IsAlive())
        {
            EndWithoutHit();
        }
        else if (_currentTime > BeamShowDuration)
        {
            Dispose();
            Damage.OnCollideWithDamageable(_hit.Collider!);
        }
        else
        {
            // Time is added after the check: with 0.4 s and frames of 0.25 s, two frames draw and
            // the third ends the ray.
            _currentTime += Time.Delta;
            DrawBeam(_origin);
        }
    }

    private void DrawBeam(Transform origin) => _beam?.Draw(origin.Position.XY, _hit.Point, TextureLengthScale, TextureScrollSpeed);

    private void EndWithoutHit()
    {
        Dispose();
        Damage.CollideWithAnythingInvoke();
    }
}
