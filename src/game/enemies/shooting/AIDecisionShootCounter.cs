/*
 * Counts the uses of one weapon between entering and leaving a state. Entry zeroes the counter and
 * subscribes, exit unsubscribes, and Decide only compares, so polling it leaves the count
 * unchanged.
 */
namespace Velloran.Game.Enemies;

/// <summary>Has the weapon that the figure started with been used often enough since the state was entered?</summary>
[Needs(typeof(CharacterHandleWeapon))]
public sealed class AIDecisionShootCounter : BrainDecision
{
    [Editable] private int _targetNumberOfShots;

    public int TargetNumberOfShots => _targetNumberOfShots;

    public int ShootCounter { get; private set; }

    public Weapon CurrentWeapon { get; private set; } = null!;

    public override void Initialization()
    {
        base.Initialization();
        // Taken once here, so a weapon swapped in later is not counted.
        CurrentWeapon = Require<ICharacter>().RequireAbility<CharacterHandleWeapon>().CurrentWeapon
            ?? throw new InvalidOperationException($"{SceneObject.Name} has no weapon whose shots could be counted.");
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        ShootCounter = 0;
        CurrentWeapon.EventWeaponUsed += OnWeaponUsed;
    }

    public override void OnExitState()
    {
        base.OnExitState();
        CurrentWeapon.EventWeaponUsed -= OnWeaponUsed;
    }

    /// <summary>
    /// With a target of 3, the third use makes this true; a target of 0 is met at once.
    /// </summary>
    public override bool Decide() => ShootCounter >= _targetNumberOfShots;

    private void OnWeaponUsed() => ShootCounter++;
}
