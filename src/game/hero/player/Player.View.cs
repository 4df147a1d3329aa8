using static Velloran.Game.Hero.CharacterStates;

namespace Velloran.Game.Hero;

// The parts of the hero's picture that are swapped by code rather than by its animator.
public sealed partial class Player
{
    [Editable] private SpriteView _bodySpriteRenderer = null!;

    /// <summary>Takes the body sprite's place in the air.</summary>
    [Editable] private SceneObject _flyingObject = null!;

    [Editable] private SceneObject? _deathHands;

    /// <summary>Hidden while the hero stands still, for pictures whose idle pose has its own head.</summary>
    [Editable] private SceneObject? _headRoot;

    [Editable] private List<Animator> _additionalAnimators = [];

    private bool _wasIdle;

    protected override void UpdateAnimators()
    {
        base.UpdateAnimators();
        var jetpacking = MovementState.CurrentState == MovementStates.Jetpacking;
        foreach (var animator in _additionalAnimators)
        {
            if (animator.SceneObject.IsActive)
            {
                animator.SetBool(CharacterJetpack.JetpackingParameter, jetpacking);
                animator.SetBool(AliveParameter, ConditionState.CurrentState != CharacterConditions.Dead);
            }
        }

        var inTheAir = jetpacking || MovementState.CurrentState == MovementStates.Falling;
        _bodySpriteRenderer.Material.SetColor("_Color", inTheAir ? Color.Clear : Color.White);
        _flyingObject.SetActive(inTheAir);
        _animator?.SetBool("Invulnerable", TemporaryInvulnerable);
    }

    /// <summary>The head goes one frame late, when the idle pose has surely replaced it.</summary>
    private void UpdateHead()
    {
        var isIdle = MovementState.CurrentState == MovementStates.Idle;
        _headRoot?.SetActive(!(isIdle && _wasIdle));
        _wasIdle = isIdle;
    }

    private void ShowDeath(bool dead)
    {
        _deathHands?.SetActive(dead);
        _animator?.SetBool("Dead", dead);

        // The revive screen stops game time at once, and the hero should still be seen to fall.
        _animator?.RealTime = dead;
    }
}
