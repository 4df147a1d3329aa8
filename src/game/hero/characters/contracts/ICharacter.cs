namespace Velloran.Game.Hero;

/// <summary>Any fighting figure: the hero, the companion or an enemy.</summary>
public interface ICharacter : IFlippable, IStatesContainer, IKillable, IRevivable, IInvulnerable, IKnockbackable,
    IDravikControllerContainer, IEnvironmentContainer, IFreezable, IEffectContainer, IResistContainer,
    ITemplatePoolManagerContainer, ICharacterConfigContainer, ICleanable
{
    CharacterTypes CharacterType { get; set; }

    ICharacterModel CharacterModel { get; }

    SceneObject SceneObject { get; }

    /// <summary>The first ability of exactly this type; a subclass does not match.</summary>
    T? GetCharacterAbility<T>()
        where T : CharacterAbility;
}

/// <summary>Who steers a figure.</summary>
public enum CharacterTypes
{
    Player,
    AI,
}
