namespace Velloran.Game.Enemies;

/// <summary>Ends a shell where its bomb goes off. Left alone, it would fly on with its blast around it.</summary>
public sealed class ShellBurst : Behaviour
{
    private Bomb _bomb = null!;
    private Projectile _shell = null!;
    private float _burnt;

    protected override void OnCreate() => (_bomb, _shell) = (Require<Bomb>(), Require<Projectile>());

    protected override void OnActivated() => _burnt = 0f;

    protected override void OnPhysicsStep()
    {
        if (_bomb.DamageAreaCollider is not { Enabled: true })
        {
            return;
        }

        _shell.OverrideSpeed(0f);
        _burnt += Time.Delta;
        if (_burnt > _bomb.DamageAreaActiveDuration)
        {
            _shell.Damage?.CollideWithAnythingInvoke();
        }
    }
}
