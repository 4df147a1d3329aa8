namespace Velloran.Game.Enemies;

/// <summary>The small figure that fights beside the hero with a beam. It has no abilities and no health.</summary>
public sealed class Companion : Character<CompanionModel, CompanionConfig>
{
    public override Dictionary<EffectType, float> ResistsContainer { get; } = [];

    public void Initialize(CompanionModel model)
    {
        Model = model;
        Initialize();
        SetUpAbilities();

        var config = CharacterConfig;
        Require<AIActionRaycastShoot>().Initialize(model, config.AimingEndColor, config.ShootColor);
        Require<AIActionLineAim>().Initialize(model.ChargeTime, config.AimingStartColor, config.AimingEndColor);
        Require<AIDecisionCooldown>().Initialize(model);
    }

    protected override void InitializeAbilities()
    {
    }
}
