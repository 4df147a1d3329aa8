namespace Velloran.Game.Enemies;

/// <summary>Wanders and conjures a bomb on the spot where the hero is.</summary>
public sealed class Wizard : Enemy<WizardConfiguration>
{
    protected override void InitializeAbilities()
    {
        var config = CharacterConfig;
        var bombs = Require<AIActionSpawnBomb>();
        bombs.SetPool(TemplatePoolManager);
        bombs.InitializeBombDamage(Model.ProjectileDamage.Damage);
        Require<AIDistanceTravelBasedFly>().Initialize(config.DistanceTravelConfig);
        RetuneTimers(TimerLabels.Wait, config.MinWaitTime, config.MaxWaitTime);
        AddFlight(config.CharacterFlyConfig);
    }
}
