namespace Velloran.Game.Hero;

/// <summary>The blast of an explosive shot. It asks for its feedback in every frame, so give that a cooldown.</summary>
public sealed class ExplosiveProjectileBomb : Bomb
{
    protected override void OnFrame()
    {
        if (_timeSinceStart >= DamageAreaActiveDuration)
        {
            DestroyInternal();
        }

        _timeSinceStart += Time.Delta;
        EnableDamageArea();
        ExplosionFeedback?.Play(Transform.Position);
        _damageAreaActive = true;
    }
}
