namespace Velloran.Game.Enemies;

/// <summary>Holds the trigger of the figure's weapon for as long as its state lasts.</summary>
[Needs(typeof(CharacterHandleWeapon))]
public sealed class AiActionFire : AiAction, IAttack
{
    /// <summary>Keeps the weapon pointed at the hero. Leave it off where something else aims.</summary>
    public bool AimAtHero = true;

    private CharacterHandleWeapon _handleWeapon = null!;

    /// <inheritdoc/>
    public bool WindsUp => true;

    public override void Initialization()
    {
        base.Initialization();
        _handleWeapon = Character.RequireAbility<CharacterHandleWeapon>();
    }

    public override void PerformAction()
    {
        if (AimAtHero && Player.IsAlive())
        {
            _handleWeapon.AimAt(Player.Transform.Position, (Character as IEnemy)?.ProjectileSpawnPoint?.Position);
        }

        _handleWeapon.ShootStart();
    }

    public override void OnExitState()
    {
        base.OnExitState();
        _handleWeapon.ShootStop();
    }
}
