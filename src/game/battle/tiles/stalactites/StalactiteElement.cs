/*
 * Drives one hanging cell through a repeating cycle. StartUpdate launches Watch, which casts a ray
 * downward at the end of each frame and, on seeing a target, awaits Shoot: the tile is swapped for
 * a pooled projectile, which is shaken and launched, and after a delay the tile grows again. Watch
 * does not look again until Shoot is done, so a cycle drops one projectile. Once launched, the
 * projectile is on its own and returns to the pool through OnHitProjectile.
 */
namespace Velloran.Game.Battle;

/// <summary>One stalactite: it watches the space below, shakes, falls as a projectile and grows back stage by stage.</summary>
public sealed class StalactiteElement
{
    private static readonly Vector3 LooseOffset = new(0, -0.01f, 0);

    private readonly GroupElement _element;
    private readonly StalactiteTileGridConfig _config;
    private readonly TemplatePoolManager _poolManager;
    private readonly StalactiteTile _tile;
    private readonly OwnedSound _breakEvent = new();

    public StalactiteElement(GroupElement element, StalactiteTileGridConfig config, TemplatePoolManager poolManager)
    {
        _element = element;
        _config = config;
        _poolManager = poolManager;
        // Kept aside for regrowth. The painted tile is replaced by a copy as well, since the
        // growth stage is stored in the tile and would otherwise be shared between cells.
        _tile = config.FullTile.Copy();
        _breakEvent.Load(config.StalactiteBreakSoundEventPath);
        SetTile(GetTile()?.Copy() ?? throw new InvalidOperationException($"Cell {element.CellPosition} holds no stalactite."));
        SetLastSprite();
    }

    public int MaxIndex => _tile.LastIndex;

    private SceneObject ProjectileTemplate => _config.StalactiteProjectileTemplate.SceneObject;

    public StalactiteTile? GetTile() => _element.Tilemap.GetTile(_element.CellPosition) as StalactiteTile;

    public void SetTile(StalactiteTile? tile) => _element.SetTile(tile);

    public void RefreshTile() => _element.Tilemap.RefreshTile(_element.CellPosition);

    /// <summary>
    /// Acts on whatever tile the cell holds now, so the tile must be set first; in an empty cell no
    /// stage is stored.
    /// </summary>
    public void SetSprite(int index)
    {
        GetTile()?.SpriteIndex = index;
        RefreshTile();
    }

    public void SetLastSprite() => SetSprite(GetTile()?.LastIndex ?? 0);

    public void StartUpdate(CancellationToken token) => Watch(token).Forget();

    public void Release() => _breakEvent.StopAndRelease(fadeOut: true);

    private async Task Watch(CancellationToken token)
    {
        while (true)
        {
            // This wait takes no token, hence the check before the next look.
            await Wait.EndOfFrame;
            if (token.IsCancellationRequested)
            {
                return;
            }

            if (SeesTarget())
            {
                await Shoot(token);
            }
        }
    }

    private bool SeesTarget()
    {
        // Obstacles are in the mask so that one in the way is hit first and hides the target.
        var mask = _config.TargetLayerMask | _config.ObstaclesLayerMask;
        var hit = DebugProbe.Ray(
            _element.WorldPosition.XY, -Vector2.UnitY, _config.RaycastLength, mask, DebugColors.Red, _config.DebugMode);
        return hit.Collider is { } seen && _config.TargetLayerMask.Contains(seen.SceneObject.Layer);
    }

    private async Task Shoot(CancellationToken token)
    {
        var projectile = BreakLoose();
        await Shake(projectile.Transform, token);
        Launch(projectile);
        await Delay.Seconds(_config.DelayBeforeRegenerateStart, token);
        await Regeneration(token);
    }

    /// <summary>Swaps the tile for a projectile at rest. That is the grid's child, so that it goes when the level does.</summary>
    private Projectile BreakLoose()
    {
        var projectile = _poolManager.Get(ProjectileTemplate, _element.Tilemap.Transform).Require<Projectile>();
        projectile.Transform.Position = _element.WorldPosition + LooseOffset;
        projectile.SceneObject.SetActive(true);
        // Held still, so that Shake alone moves it until Launch.
        projectile.Speed = 0;
        projectile.Direction = Vector2.Zero;
        projectile.Damage?.OverrideDamage(new DamageInfo(_config.ProjectileDamage, false, DamageType.Projectile));
        SetTile(null);
        return projectile;
    }

    private async Task Shake(Transform loose, CancellationToken token)
    {
        var rest = loose.Position.XY;
        var left = rest - _config.JitterAmplitude;
        var right = rest + _config.JitterAmplitude;

        // Left to right is twice as far as rest to left, so quarter and half times keep the pace
        // even. Two jitters of one second take 0.25 + 2 × (0.5 + 0.5) + 0.25 = 2.5 seconds.
        await Move(rest, left, 0.25f);
        _breakEvent.Start();
        for (var i = 0; i < _config.NumberOfJitters; i++)
        {
            await Move(left, right, 0.5f);
            await Move(right, left, 0.5f);
        }

        await Move(left, rest, 0.25f);
        _breakEvent.Stop(fadeOut: true);

        Task Move(Vector2 from, Vector2 to, float shakes) => ExecuteUtils.AnimationAction(
            t => loose.Position = Maths.Lerp(from, to, t).ToVector3(), _config.DurationOfAmplitude * shakes, token);
    }

    private void Launch(Projectile projectile)
    {
        projectile.EventHit += OnHitProjectile;
        projectile.Direction = -Vector2.UnitY;
        projectile.Speed = _config.Speed;
    }

    private async Task Regeneration(CancellationToken token)
    {
        SetTile(_tile);
        // The last stage is held for a delay too: with three sprites at 4 seconds the cell watches
        // again after 12 seconds.
        for (var stage = 0; stage <= MaxIndex; stage++)
        {
            SetSprite(stage);
            await Delay.Seconds(_config.DelayBetweenRegenerationLevels, token);
        }
    }

    private void OnHitProjectile(Projectile projectile)
    {
        // Pooled projectiles are launched again, so a handler left behind would run twice at the
        // next hit and free the same object twice.
        projectile.EventHit -= OnHitProjectile;
        _poolManager.Free(ProjectileTemplate, projectile.SceneObject);
    }
}
