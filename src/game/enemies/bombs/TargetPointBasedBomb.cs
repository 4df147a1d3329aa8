namespace Velloran.Game.Enemies;

/// <summary>A bomb on a projectile, which explodes in every frame that it spends at the point it was fired at.</summary>
public class TargetPointBasedBomb : Bomb
{
    private const float TriggerDistance = 0.2f;

    [Editable] private DamageOnTouch _damageOnTouch = null!;

    private Vector2 _targetPoint;
    private bool _setupDone;

    public virtual void Initialize(Vector2 targetPoint, int damage)
    {
        _damageOnTouch.OverrideDamage(new DamageInfo(damage, false, DamageType.Hit));
        _targetPoint = targetPoint;
        _setupDone = true;
    }

    protected override void OnFrame()
    {
        if (_setupDone && Vector2.Distance(Transform.Position.XY, _targetPoint) <= TriggerDistance)
        {
            EnableDamageArea();
            ExplosionFeedback?.Play();
            _damageAreaActive = true;
        }
    }
}
