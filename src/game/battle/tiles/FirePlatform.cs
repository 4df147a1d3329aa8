namespace Velloran.Game.Battle;

/// <summary>Makes the touch damage of its object count as platform damage.</summary>
public sealed class FirePlatform : Behaviour
{
    protected override void OnCreate()
    {
        var damageOnTouch = Require<DamageOnTouch>();
        damageOnTouch.OverrideDamage(new DamageInfo(damageOnTouch.DamageTakenEveryTime, false, DamageType.Platform));
    }
}
