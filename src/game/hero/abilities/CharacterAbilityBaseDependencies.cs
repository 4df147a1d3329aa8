namespace Velloran.Game.Hero;

/// <summary>What a figure shares with all of its abilities.</summary>
public sealed class CharacterAbilityBaseDependencies
{
    public required ICharacter character { get; init; }

    public required DravikController dravikController { get; init; }

    /// <summary>Null for figures that the AI steers.</summary>
    public InputManager? inputManager { get; init; }

    public Animator? animator { get; init; }

    public required AnimatorParameters animatorParams { get; init; }

    /// <summary>Set when the figure enters a level.</summary>
    public LevelEnvironment LevelEnvironment { get; set; } = null!;
}
