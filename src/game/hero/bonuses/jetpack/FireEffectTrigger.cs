namespace Velloran.Game.Hero;

/// <summary>Ignites what enters the trigger of its object.</summary>
public sealed class FireEffectTrigger : FireEffectSource
{
    protected override void OnOverlapBegan(Collider other) => Ignite(other.SceneObject);
}
