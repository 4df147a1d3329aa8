namespace Velloran.Platformer;

/// <summary>Shakes the main camera.</summary>
public sealed class ShakeFeedback : BnFeedback
{
    /// <summary>The largest offset, in world units.</summary>
    public float Strength = 0.08f;

    public float Duration = 0.2f;

    protected override void Play(BnFeedbacks player, Vector3 position, float intensity)
    {
        if (Scene.View is { } view && view.IsAlive())
        {
            (view.Get<CameraShake>() ?? view.SceneObject.Add<CameraShake>()).Begin(Strength * intensity, Duration);
        }
    }
}
