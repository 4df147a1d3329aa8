namespace Velloran.Game.Enemies;

/// <summary>
/// Keeps an enemy firing at the hero whenever it can, in the open or not, but only while the hero is within the reach of its
/// <see cref="AIDesicionDetectPlayer"/>, if it has one. It needs no brain.
/// </summary>
public sealed class AIShootOnSight : Behaviour, ITemplateNeeds
{
    /// <summary>Played before shooting, which waits for its event time.</summary>
    public string AnimationState = "";

    public List<CharacterStates.MovementStates> RestrictMovementStates = [];

    // Every frame asks for a shot, so the waits of consecutive frames overlap.
    private readonly Queue<double> _shotTimes = [];

    private IEnemy? _character;
    private CharacterHandleWeapon? _characterShoot;
    private AnimationController _animationController = null!;
    private AIDesicionDetectPlayer? _sight;

    public IEnumerable<string> Unmet() => TemplateNeeds.Component<AnimationController>(this);

    protected override void OnStart()
    {
        _character = Get<IEnemy>();
        _characterShoot = _character?.GetCharacterAbility<CharacterHandleWeapon>();
        _animationController = Require<AnimationController>();
        _sight = Get<AIDesicionDetectPlayer>();
    }

    protected override void OnFrame()
    {
        if (_character is null || _characterShoot is null)
        {
            return;
        }

        if (!MayShoot(_character))
        {
            _characterShoot.ShootStop();
        }
        else if (Time.Delta > 0f)
        {
            _shotTimes.Enqueue(Time.Now + (_animationController.Play(AnimationState, 0) ?? 0f));
        }

        while (_shotTimes.TryPeek(out var time) && time <= Time.Now)
        {
            _shotTimes.Dequeue();
            _characterShoot.ShootStart();
            _characterShoot.CurrentWeapon?.Get<WeaponAim>()?.SetAimTarget(_character.Player.Transform.Position.XY);
        }
    }

    private bool MayShoot(IEnemy enemy) =>
        enemy.ConditionState.CurrentState
            is not (CharacterStates.CharacterConditions.Dead or CharacterStates.CharacterConditions.Frozen)
        && !RestrictMovementStates.Contains(enemy.MovementState.CurrentState)
        && enemy.Player.IsAlive()
        && _sight?.Decide() != false;
}
