namespace Velloran.Game.Hero;

/// <summary>
/// Everything about the hero that does not depend on progress. The asset is shared, so what a battle writes into it
/// lasts until the game is closed.
/// </summary>
public sealed class PlayerConfig : CharacterConfiguration
{
    public float ReviveInvulnerabilityDuration = 2;

    public MovementSoundConfig? MovementSoundConfig;
    public float WalkSpeed = 6;
    public bool InstantAcceleration;

    /// <summary>The dead zone of walking.</summary>
    public float InputThreshold = 0.1f;

    public JumpConfig JumpConfig = null!;

    /// <summary>The stick starts the jetpack above this y and further than this x from the middle.</summary>
    public Vector2 JetpackActivationThreshold;

    /// <summary>The stick stops the jetpack below this y, which must not be above the activation's.</summary>
    public Vector2 JetpackDisableThreshold;

    public JetpackConfig JetpackConfig = null!;
    public QuiverCharacterWeaponConfig QuiverCharacterWeaponConfig = null!;
    public ProjectileSpawnSettings ProjectileSpawnSettings = null!;
    public ProjectileModificatorConfig ProjectileModificatorConfig = null!;
    public JetpackModificatorConfig JetpackModificatorConfig = null!;
    public SpinningShieldSettings SpinningShieldSettings = null!;
    public PlayerCompanion.CompanionConfig CompanionConfig = null!;
    public ChainShootModifierConfig? ChainShootModifierConfig;
    public DissolveControllerConfig DissolveControllerConfig = null!;
}
