namespace Velloran.Game.Enemies;

/// <summary>While an animator state plays, keeps a particle alive that it threw upwards on entry.</summary>
public sealed class AnimationEnterNotifier : StateBehaviour
{
    private const float UpwardsModifier = 3f;

    /// <summary>A template with a <see cref="Body3D"/>.</summary>
    public SceneObject particle = null!;

    public float radius;
    public float power;

    private SceneObject? _clone;

    // A child of the figure, or it would stay behind when the figure is removed in this state.
    public override void OnEnter(Animator animator, StateProgress progress)
    {
        var origin = animator.Transform.Position;
        _clone = particle.Instantiate(origin, Quaternion.Identity, animator.Transform);
        _clone.Require<Body3D>().AddExplosionForce(power, origin, radius, UpwardsModifier);
    }

    public override void OnExit(Animator animator, StateProgress progress) => _clone?.Destroy();
}
