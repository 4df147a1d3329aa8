/*
 * Spawns a mirrored pair of pooled waves at a take-off from the ground and takes them away after a
 * set time. The waves wait in a list in order of spawning, and each pair has its own asynchronous
 * countdown that frees the two oldest. All countdowns share one clock and one cancellation source.
 * Clean-up cancels them before it empties the list, and the next take-off creates a new source.
 */
namespace Velloran.Game.Hero;

/// <summary>Sends a shock wave to each side when the jetpack lifts off the ground.</summary>
public sealed class JetpackPowerWaveModificator(
    JetpackPowerWaveBonusAbilityModel model,
    CharacterJetpack characterJetpack,
    JetpackPowerWaveConfig config,
    PlayerModel characterModel,
    TemplatePoolManager templatePoolManager)
    : JetpackModificator<JetpackPowerWaveBonusAbilityModel>(model, characterJetpack)
{
    private const int WaveCount = 2;

    private readonly List<SceneObject> _spawnedWaves = [];
    private readonly OwnedSound _sound = new();

    /// <summary>Shared by all waves of a level, so that clean-up reaches every one of their timers.</summary>
    private CancellationTokenSource? _cancellationTokenSource;

    private float _currentTime;

    public override void OnJetpackActivatedFromTheGround()
    {
        if (!_sound.IsValid)
        {
            _sound.Load(config.WaveSoundEvent);
        }

        _sound.Start();
        SpawnWave(mirrored: true);
        SpawnWave(mirrored: false);

        // Clean-up leaves null here, since a cancelled source would end the next countdown at
        // once.
        _cancellationTokenSource ??= new CancellationTokenSource();
        AutoKill(_cancellationTokenSource.Token).Forget();
    }

    public override void CleanUp()
    {
        _cancellationTokenSource?.Cancel();
        _cancellationTokenSource?.Dispose();
        _cancellationTokenSource = null;
        FreeOldestWaves(_spawnedWaves.Count);
        _sound.Release();
    }

    private void SpawnWave(bool mirrored)
    {
        var hero = CharacterJetpack.Character.SceneObject.Transform;
        var wave = templatePoolManager.Spawn(config.PowerWaveTemplate, hero.Position.XY);
        // Set for both sides, because a pooled wave may still carry the scale of its last use.
        wave.Transform.LocalScale = new Vector3(1f, 1f, mirrored ? -1f : 1f);
        _spawnedWaves.Add(wave);

        var particles = wave.GetInChildren<ParticleEmitter>()!;
        particles.Clear();
        particles.Play();

        var touch = wave.GetInChildren<DamageOnTouch>()!;
        touch.SetPool(templatePoolManager);
        // Worked out at each spawn, so a pooled wave never keeps the damage of an earlier level.
        var damage = Percent.Of(characterModel.RawProjectileDamage, Model.Def.Damage);
        touch.OverrideDamage(new DamageInfo(damage, false, DamageType.Hit));
        touch.DamageCausedKnockbackForce = new Vector2(Model.Def.KnockbackForce, 0f);
    }

    // Pairs that overlap advance the one timer together, and so end together and early.
    private async Task AutoKill(CancellationToken token)
    {
        // A new take-off also sets back the clock of a pair still showing. With two countdowns
        // running, each frame adds its time twice, so a limit of 0.5 is passed after about 0.25
        // seconds.
        _currentTime = 0f;
        while (_currentTime <= config.AutoKillTime)
        {
            _currentTime += Time.Delta;
            await Wait.EndOfFrame;
            // Must stand between the wait and the freeing. Clean-up may have emptied the list
            // meanwhile, and freeing two waves would then index past its end.
            token.ThrowIfCancellationRequested();
        }

        FreeOldestWaves(WaveCount);
        _sound.Stop(fadeOut: false);
    }

    private void FreeOldestWaves(int count)
    {
        // New waves are added at the end, so the oldest are at the front. They leave the list in
        // one go after the loop, which keeps the indices valid.
        for (var i = 0; i < count; i++)
        {
            var particles = _spawnedWaves[i].GetInChildren<ParticleEmitter>();
            particles?.Stop();
            particles?.Clear();
            templatePoolManager.Free(config.PowerWaveTemplate, _spawnedWaves[i]);
        }

        _spawnedWaves.RemoveRange(0, count);
    }
}
