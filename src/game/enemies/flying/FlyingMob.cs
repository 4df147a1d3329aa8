namespace Velloran.Game.Enemies;

/// <summary>Chases the hero along paths round the terrain. A summoned one goes back to the pool after its death.</summary>
[Builds(typeof(CharacterFly))]
public class FlyingMob : Enemy<FlyingMobConfig>, IPathfindingContainer, IPoolableEnemy
{
    public override IEnumerable<string> Unmet() =>
    [
        .. base.Unmet(),
        .. TemplateNeeds.Flight(this, CharacterConfig.FlyConfig),
    ];

    /// <summary>The template whose pool the mob came from; none for a mob placed in a level.</summary>
    public SceneObject? Template { get; set; }

    public void Free()
    {
        if (Template is not null)
        {
            TemplatePoolManager?.Free(Template, SceneObject);
        }
    }

    protected override void InitializeAbilities() => AddFlight(CharacterConfig.FlyConfig);

    protected override void DestroyObject()
    {
        Free();
        base.DestroyObject();
    }
}
