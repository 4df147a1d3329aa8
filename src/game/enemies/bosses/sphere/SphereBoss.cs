/*
 * Starts the two parts that make the fight: AIDiagonalFly, which moves the figure only once it has
 * its settings, and CharacterSphereAttack, whose ring is empty until BuildSpheres is called.
 */
namespace Velloran.Game.Enemies;

/// <summary>Bounces diagonally round the room inside a ring of harmful spheres, which grows as it weakens.</summary>
[Builds(typeof(CharacterSphereAttack))]
public sealed class SphereBoss : Enemy<SphereBossConfig>, IBoss
{
    /// <summary>
    /// The probes start at the figure's centre, so they must reach past half the longer side of its
    /// box: the default 0.3 suits only a box under 0.6.
    /// </summary>
    public override IEnumerable<string> Unmet() =>
    [
        .. base.Unmet(),
        .. TemplateNeeds.Weightless(this),
        .. TemplateNeeds.Component<AIDiagonalFly>(this),
        .. TemplateNeeds.Unless(
            Get<BoxShape>()?.Size is { } box && CharacterConfig.DiagonalFlyConfig.RaycastRadius > MathF.Max(box.X, box.Y) / 2
                && CharacterConfig.DiagonalFlyConfig.ObstacleLayerMask.Contains(Layers.IndexOf("Platforms")),
            "probes that see rock and reach beyond its box"),
    ];

    protected override void InitializeAbilities()
    {
        Require<AIDiagonalFly>().Initialize(CharacterConfig.DiagonalFlyConfig);
        AddAbility(new CharacterSphereAttack(_characterAbilityBaseDependencies, CharacterConfig.SphereAttackConfig)).BuildSpheres();
    }
}
