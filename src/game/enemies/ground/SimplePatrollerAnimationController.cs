namespace Velloran.Game.Enemies;

/// <summary>The patroller's animation controller, which also knows its figure and that figure's weapon.</summary>
public sealed class SimplePatrollerAnimationController : AnimationController
{
    public ICharacter? Character { get; private set; }

    public CharacterHandleWeapon? HandleWeapon { get; private set; }

    protected override void OnStart()
    {
        Character = Get<ICharacter>();
        HandleWeapon = Character?.GetCharacterAbility<CharacterHandleWeapon>();
    }
}
