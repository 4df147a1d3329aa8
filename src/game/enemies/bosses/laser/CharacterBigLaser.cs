namespace Velloran.Game.Enemies;

/// <summary>Hands a boss's settings and damage to the curtain of beams in its level.</summary>
public sealed class CharacterBigLaser(
    CharacterAbilityBaseDependencies dependencies,
    CharacterBigLaserConfig config,
    BlasterContainer blasterContainer,
    ICharacterModel model)
    : CharacterAbility(dependencies)
{
    public void InitializeBlasterContainer() => blasterContainer.Initialize(config, model);
}
