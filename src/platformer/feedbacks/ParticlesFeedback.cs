namespace Velloran.Platformer;

/// <summary>Runs an emitter that belongs to the figure, such as the dust at its feet, until the player is stopped.</summary>
public sealed class ParticlesFeedback : BnFeedback
{
    public ParticleEmitter Emitter = null!;

    protected internal override void Stop() => Emitter.Stop();

    protected override void Play(BnFeedbacks player, Vector3 position, float intensity) => Emitter.Play();
}
