namespace Velloran.Game.Hero;

/// <summary>A bomb that explodes, once, when something of its mask enters its trigger.</summary>
public class CollisionBasedBomb : Bomb
{
    public LayerSet CollisionMask;

    public bool ExplosionInProcess { get; private set; }

    /// <summary>Arms the bomb with exactly this radius, also when it is 0.</summary>
    public void Initialize(int damage, float radius) => Arm(damage, radius);

    protected override void Initialization()
    {
        base.Initialization();
        ExplosionInProcess = false;
    }

    protected override void OnOverlapBegan(Collider other)
    {
        if (!ExplosionInProcess && CollisionMask.Contains(other.SceneObject.Layer))
        {
            Explosion();
        }
    }

    protected virtual void Explosion()
    {
        ExplosionInProcess = true;
        ExplosionFeedback?.Play(Transform.Position);
        EnableDamageArea();

        // A routine ends with its object's deactivation, so it cannot cut the bomb's next life short.
        StartRoutine(BurnOut());
    }

    private IEnumerator BurnOut()
    {
        yield return Wait.Seconds(DamageAreaActiveDuration);
        DestroyInternal();
    }
}
