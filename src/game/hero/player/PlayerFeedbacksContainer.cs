/*
 * Carries references to the hero's effects for other code to play, and passes a template pool on
 * to the damage and death ones.
 */
namespace Velloran.Game.Hero;

/// <summary>The hero's feedback players and its jetpack's flame.</summary>
public sealed class PlayerFeedbacksContainer
{
    public BnFeedbacks? LandingFeedbacks;
    public BnFeedbacks? MovementAbilityStartFeedbacks;
    public BnFeedbacks? MovementAbilityStopFeedbacks;
    public BnFeedbacks? AirJumpFeedbacks;
    public BnFeedbacks? JumpAbilityStartFeedbacks;
    public BnFeedbacks? TimeControlStartFeedbacks;
    /// <summary>
    /// Declared non-null, unlike the feedbacks, so it must be assigned before anything reads it.
    /// </summary>
    public ParticleEmitter JetpackParticleEmitter = null!;
    public BnFeedbacks? DamageFeedbacks;
    public BnFeedbacks? DeathFeedbacks;

    public void SetPool(TemplatePoolManager pool)
    {
        DamageFeedbacks?.SetPool(pool);
        DeathFeedbacks?.SetPool(pool);
    }
}
