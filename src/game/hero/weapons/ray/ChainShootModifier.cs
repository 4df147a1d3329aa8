namespace Velloran.Game.Hero;

/// <summary>Makes a ray jump from the figure it hit to the nearest one that the chain has not passed yet.</summary>
public sealed class ChainShootModifier(ChainShootModifierConfig config, IProjectileSpawnProvider rayProjectileSpawnProvider)
    : ProjectileModificator<ChainShootModifierConfig>(config)
{
    public const int EnemyLayer = 13;
    public const string IgnoredLayerName = "NoRayHit";

    private const float SearchRadius = 50f;

    private readonly List<Collider> _foundEnemiesColliders = [];
    private readonly List<SceneObject> _chainedCharacters = [];

    public override ProjectileModificatorType ModificatorType => ProjectileModificatorType.ChainShoot;

    /// <summary>A chain that finds no further target is taken up again by the next shot.</summary>
    public override void OnCollideWithCharacter(ICharacter mob)
    {
        if (_chainedCharacters.Count == Model.MaxChainCount)
        {
            _chainedCharacters.Clear();
            return;
        }

        var source = mob.SceneObject;
        if (GetClosest(source) is not { } next)
        {
            return;
        }

        _chainedCharacters.Add(source);

        // The jump starts inside the figure, which must not stop it. Further jumps happen within this launch.
        source.Layer = Layers.IndexOf(IgnoredLayerName);
        rayProjectileSpawnProvider.Launch(source.Transform, (next.Position - source.Transform.Position).XY.Normalized);
        source.Layer = EnemyLayer;
    }

    private Transform? GetClosest(SceneObject source)
    {
        var position = source.Transform.Position.XY;
        Probe.OverlapCircleAll(position, SearchRadius, Model.TargetLayerMask, _foundEnemiesColliders);

        Transform? closest = null;
        var nearest = float.PositiveInfinity;
        foreach (var collider in _foundEnemiesColliders)
        {
            var distance = Vector2.Distance(position, collider.Transform.Position.XY);
            if (distance <= nearest && collider.SceneObject != source && !_chainedCharacters.Contains(collider.SceneObject))
            {
                nearest = distance;
                closest = collider.Transform;
            }
        }

        return closest;
    }
}
