namespace Velloran.Game.Hero;

// The weapon's state as animator parameters. Each name is optional.
public partial class Weapon
{
    private const string AliveAnimationParameter = "Alive";

    public List<Animator> Animators = [];
    public string EquippedAnimationParameter = "";
    public string IdleAnimationParameter = "";
    public string StartAnimationParameter = "";
    public string DelayBeforeUseAnimationParameter = "";
    public string SingleUseAnimationParameter = "";
    public string UseAnimationParameter = "";
    public string DelayBetweenUsesAnimationParameter = "";
    public string StopAnimationParameter = "";
    public string ReloadStartAnimationParameter = "";
    public string ReloadAnimationParameter = "";
    public string ReloadStopAnimationParameter = "";
    public string WeaponAngleAnimationParameter = "";
    public string WeaponAngleRelativeAnimationParameter = "";

    private Animator? _ownerAnimator;

    private void UpdateAnimator()
    {
        foreach (var animator in Animators)
        {
            UpdateAnimator(animator);
        }

        if (_ownerAnimator is not null)
        {
            UpdateAnimator(_ownerAnimator);
        }
    }

    private void UpdateAnimator(Animator animator)
    {
        var state = CurrentWeaponState;
        animator.SetBool(EquippedAnimationParameter, true);
        animator.SetBool(IdleAnimationParameter, state == WeaponStates.WeaponIdle);
        animator.SetBool(StartAnimationParameter, state == WeaponStates.WeaponStart);
        animator.SetBool(DelayBeforeUseAnimationParameter, state == WeaponStates.WeaponDelayBeforeUse);
        animator.SetBool(SingleUseAnimationParameter, state == WeaponStates.WeaponUse);
        animator.SetBool(
            UseAnimationParameter,
            state is WeaponStates.WeaponDelayBeforeUse or WeaponStates.WeaponUse or WeaponStates.WeaponDelayBetweenUses);
        animator.SetBool(DelayBetweenUsesAnimationParameter, state == WeaponStates.WeaponDelayBetweenUses);
        animator.SetBool(StopAnimationParameter, state == WeaponStates.WeaponStop);
        animator.SetBool(ReloadStartAnimationParameter, state == WeaponStates.WeaponReloadStart);
        animator.SetBool(ReloadAnimationParameter, state == WeaponStates.WeaponReload);
        animator.SetBool(ReloadStopAnimationParameter, state == WeaponStates.WeaponReloadStop);
        animator.SetFloat(WeaponAngleAnimationParameter, AimableWeapon?.CurrentAngle ?? 0f);
        animator.SetFloat(WeaponAngleRelativeAnimationParameter, AimableWeapon?.CurrentAngleRelative ?? 0f);
        if (Owner is not null)
        {
            animator.SetBool(AliveAnimationParameter, Owner.ConditionState.CurrentState != CharacterStates.CharacterConditions.Dead);
        }
    }
}
