namespace Velloran.Game.Enemies;

/// <summary>Bounces diagonally round the room inside a ring of harmful spheres, which grows as it weakens.</summary>
public sealed class SphereBoss : Enemy<SphereBossConfig>, IBoss
{
    protected override void InitializeAbilities()
    {
        Require<AIDiagonalFly>().Initialize(CharacterConfig.DiagonalFlyConfig);
        AddAbility(new CharacterSphereAttack(_characterAbilityBaseDependencies, CharacterConfig.SphereAttackConfig)).BuildSpheres();
    }
}
