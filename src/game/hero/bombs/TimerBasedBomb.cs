/*
 * OnFrame drives the whole life from one clock: flicker, one explosion, then the end once the
 * damage area has had its time. With the default times these come at 1, 2 and 3 seconds.
 */
namespace Velloran.Game.Hero;

/// <summary>A bomb that flickers and then explodes when its fuse has run out.</summary>
public class TimerBasedBomb : Bomb
{
    private const float FlickerInterval = 0.05f;

    private static readonly Color FlickerColor = new(1f, 20f / 255f, 20f / 255f, 1f);

    public float TimeBeforeExplosion = 2f;

    protected override void OnFrame()
    {
        _timeSinceStart += Time.Delta;
        if (FlickerSprite && !_damageAreaActive && _timeSinceStart >= TimeBeforeFlicker)
        {
            // At 0.07 seconds into the flicker the beat is 1 and shows the sprite's own colour; at
            // 0.12 it is 2 and shows FlickerColor.
            var beat = (int)((_timeSinceStart - TimeBeforeFlicker) / FlickerInterval);
            Tint(beat % 2 == 0 ? FlickerColor : null);
        }

        if (_timeSinceStart >= TimeBeforeExplosion && !_damageAreaActive)
        {
            Explosion();
        }

        if (_timeSinceStart >= TimeBeforeExplosion + DamageAreaActiveDuration)
        {
            DestroyInternal();
        }
    }

    protected virtual void Explosion()
    {
        EnableDamageArea();
        _renderer?.Enabled = false;
        ExplosionFeedback?.Play(Transform.Position);
        _damageAreaActive = true;
    }
}
