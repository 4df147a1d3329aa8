namespace Velloran.Game.Enemies;

/// <summary>Is it time to change level, with the hero well above or below? Also points the next jump up or down.</summary>
public sealed class AIDecisionJump : BrainDecision
{
    [Editable] private LayerSet _playerLayerMask;
    [Editable] private float _detectionRadius = 20f;

    /// <summary>The difference in height beyond which the hero counts as on another level.</summary>
    [Editable] private float _threshold = 2f;

    /// <summary>Seconds in the state before a jump is allowed.</summary>
    [Editable] private float _jumpDuration = 10f;

    private CharacterJump? _characterJump;
    private bool _isJump;

    public override void Initialization()
    {
        base.Initialization();
        _characterJump = Require<ICharacter>().GetCharacterAbility<CharacterJump>();
    }

    // The timer of an earlier entry is not cancelled, and may allow this jump early.
    public override void OnEnterState()
    {
        base.OnEnterState();
        _isJump = false;
        CallAfter(_jumpDuration, () => _isJump = true);
    }

    public override bool Decide()
    {
        var hero = Probe.OverlapCircle(Transform.Position.XY, _detectionRadius, _playerLayerMask);
        if (hero is null || _characterJump is null)
        {
            return false;
        }

        var heightAboveHero = Transform.Position.Y - hero.Transform.Position.Y;
        if (MathF.Abs(heightAboveHero) <= _threshold)
        {
            return false;
        }

        _characterJump.ForceJumpDown = heightAboveHero > 0f;
        return _isJump;
    }
}
