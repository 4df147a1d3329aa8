/*
 * Sets up a trigger, a projectile pool and one StalactiteElement per cell, then starts them all on
 * one shared token. From there the elements run by themselves, and the grid handles only contact
 * with the hanging tiles and the clean-up. Cancelling the token ends the watching in all cells
 * together.
 */
namespace Velloran.Game.Battle;

/// <summary>Stalactites that drop on whoever passes below them. Touching one that still hangs hurts the hero too.</summary>
public sealed class StalactiteTileGrid : BaseTileGrid
{
    private const string HeroTag = "Player";

    [Editable] private StalactiteTileGridConfig _config = null!;
    [Editable] private PoolManagerConfig _poolConfig = null!;

    private readonly List<StalactiteElement> _stalactiteElements = [];
    private readonly Cancellation _watching = new();
    private TemplatePoolManager? _templatePoolManager;
    private DamageInfo _damageInfo;

    public override void Initialize()
    {
        base.Initialize();
        if (_config is null)
        {
            throw new InvalidOperationException("Config not found.");
        }

        SceneObject.Add<TileShape>().IsTrigger = true;
        _damageInfo = new DamageInfo(_config.Damage, false, DamageType.Platform);
        _templatePoolManager = new TemplatePoolManager(_poolConfig);
        // Each scanned cell must hold a StalactiteTile, or the element's constructor throws.
        _stalactiteElements.AddRange(Cells.Select(cell => new StalactiteElement(cell, _config, _templatePoolManager)));

        var token = _watching.Renew();
        _stalactiteElements.ForEach(element => element.StartUpdate(token));
    }

    /// <summary>The stalactites keep watching until their object is destroyed.</summary>
    public override void Dispose()
    {
    }

    public void Cancel() => _watching.Cancel();

    protected override void OnOverlapBegan(Collider other)
    {
        if (other.SceneObject.Tag == HeroTag && other.TryGet<ICharacter>(out var hero))
        {
            hero.Damage(_damageInfo);
        }
    }

    protected override void OnRemoved()
    {
        // Watching is cancelled before the pool is disposed, because the elements take their
        // projectiles from it. The pool is still null if Initialize did not get that far.
        Cancel();
        _stalactiteElements.ForEach(element => element.Release());
        _templatePoolManager?.Dispose();
    }
}
