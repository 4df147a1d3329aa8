namespace Velloran.Game.Hero;

/// <summary>How a figure takes hits and dies.</summary>
public sealed class BaseConfiguration
{
    public bool EnableTempInvulnerable;
    public float InvulnerableDuration;

    /// <summary>Hits tint the sprite, so a revive has to restore its colour.</summary>
    public bool FlickerSpriteOnHit;

    public float ImmuneToKnockbackPercent;
    public bool DestroyOnDeath = true;
    public float DelayBeforeDestruction;
    public bool CollisionsOffOnDeath = true;
    public bool VibrateOnDeath;
    public bool ResetForcesOnDeath;

    /// <summary>Throws the corpse, which then falls. With zero it hangs where it died.</summary>
    public Vector2 DeathForce;

    public SceneObject? CharacterPopupTemplate;
    public List<EffectType> IgnoreEffects = [];
}
