/*
 * Copies the weapon's state to its own animators and, if one is bound, to the owner's. OnFrame
 * calls UpdateAnimator each frame, ahead of the late step that advances the state, so the
 * animators show what the last late step, or a trigger press since then, has left. The parameters
 * are flags and angles rewritten on each pass, so nothing has to be reset when a state ends.
 */
namespace Velloran.Game.Hero;

// The weapon's state as animator parameters. Each name is optional.
public partial class Weapon
{
    /// <summary>
    /// The one fixed name: unlike the configurable ones, it is written whenever there is an owner.
    /// </summary>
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

    /// <summary>
    /// Set by SetOwner; null when the ability does not bind its animator automatically.
    /// </summary>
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
        SetBool(animator, EquippedAnimationParameter, true);
        SetBool(animator, IdleAnimationParameter, state == WeaponStates.WeaponIdle);
        SetBool(animator, StartAnimationParameter, state == WeaponStates.WeaponStart);
        SetBool(animator, DelayBeforeUseAnimationParameter, state == WeaponStates.WeaponDelayBeforeUse);
        // Normally true for a single pass, since the late step of that frame fires and leaves the
        // state.
        SetBool(animator, SingleUseAnimationParameter, state == WeaponStates.WeaponUse);
        // Stays true from the wait before a use to the end of the wait after it, so held automatic
        // fire does not flicker between shots.
        SetBool(
            animator,
            UseAnimationParameter,
            state is WeaponStates.WeaponDelayBeforeUse or WeaponStates.WeaponUse or WeaponStates.WeaponDelayBetweenUses);
        SetBool(animator, DelayBetweenUsesAnimationParameter, state == WeaponStates.WeaponDelayBetweenUses);
        SetBool(animator, StopAnimationParameter, state == WeaponStates.WeaponStop);
        SetBool(animator, ReloadStartAnimationParameter, state == WeaponStates.WeaponReloadStart);
        SetBool(animator, ReloadAnimationParameter, state == WeaponStates.WeaponReload);
        SetBool(animator, ReloadStopAnimationParameter, state == WeaponStates.WeaponReloadStop);
        // Both angles are 0 for a weapon without a WeaponAim.
        SetFloat(animator, WeaponAngleAnimationParameter, AimableWeapon?.CurrentAngle ?? 0f);
        SetFloat(animator, WeaponAngleRelativeAnimationParameter, AimableWeapon?.CurrentAngleRelative ?? 0f);
        if (Owner is not null)
        {
            SetBool(animator, AliveAnimationParameter, Owner.ConditionState.CurrentState != CharacterStates.CharacterConditions.Dead);
        }
    }

    // Most names are left empty, and an animator has no parameter without a name: spare it the look-up.
    private static void SetBool(Animator animator, string? name, bool value)
    {
        if (name is { Length: > 0 })
        {
            animator.SetBool(name, value);
        }
    }

    private static void SetFloat(Animator animator, string? name, float value)
    {
        if (name is { Length: > 0 })
        {
            animator.SetFloat(name, value);
        }
    }
}
