namespace Velloran.Game.Enemies;

/// <summary>Walks a figure back and forth, turning in front of obstacles. It needs no brain.</summary>
[Needs(typeof(CharacterHorizontalMovement))]
public sealed class AIWalking : Behaviour
{
    /// <summary>Draws the probe.</summary>
    public bool SettingsMode;

    [Editable] private Transform _raycastPosition = null!;
    [Editable] private LayerSet _obstacles;
    [Editable] private float _rayDistance;
    [Editable] private float _minDistance;

    private ICharacter _character = null!;
    private CharacterHorizontalMovement? _horizontalMovement;
    private Vector2 _direction;

    /// <summary>While false the figure stands, but still turns.</summary>
    public bool Active { get; set; }

    protected override void OnStart()
    {
        _character = Require<ICharacter>();
        _direction = _character.IsFacingRight ? Vector2.UnitX : -Vector2.UnitX;
        Active = true;
    }

    protected override void OnFrame()
    {
        var hit = DebugProbe.Ray(_raycastPosition.Position.XY, _direction, _rayDistance, _obstacles, DebugColors.Red, SettingsMode);
        if (hit.IsHit && hit.Distance < _minDistance)
        {
            _direction = -_direction;
        }

        _horizontalMovement ??= _character.GetCharacterAbility<CharacterHorizontalMovement>();
        _horizontalMovement?.SetHorizontalMove(Active ? _direction.X : 0f);
    }
}
