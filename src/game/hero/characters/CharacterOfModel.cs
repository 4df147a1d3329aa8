namespace Velloran.Game.Hero;

/// <summary>A <see cref="Character"/> whose combat model and configuration have known types.</summary>
public abstract class Character<TModel, TCharacterConfig> : Character
    where TModel : class, ICharacterModel
    where TCharacterConfig : CharacterConfiguration
{
    public TCharacterConfig CharacterConfig = null!;

    /// <summary>Set by the derived class before it initialises.</summary>
    public TModel Model { get; set; } = null!;

    public sealed override ICharacterModel CharacterModel => Model;

    public override CharacterConfiguration CharacterConfiguration => CharacterConfig;
}
