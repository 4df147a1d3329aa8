/*
 * Holds two independent sounds for one tier, loaded by Initialize, then started and stopped
 * separately until Release. Starting one does not stop the other, so the caller switches between
 * them.
 */
namespace Velloran.Game.App;

/// <summary>A tier's tune and its boss's, which the battle starts and stops.</summary>
public sealed class TierSoundController
{
    public string TierId = "";
    [SoundPath] public string DefaultEventPath = "";
    [SoundPath] public string BossEventPath = "";

    private readonly OwnedSound _defaultEvent = new();
    private readonly OwnedSound _bossEvent = new();

    /// <summary>Creates the tunes that do not exist yet, without starting them.</summary>
    public void Initialize()
    {
        Prepare(_defaultEvent, DefaultEventPath);
        Prepare(_bossEvent, BossEventPath);
    }

    /// <summary>
    /// Start is passed on without a validity check, unlike Stop, so Initialize comes first.
    /// </summary>
    public void PlayDefaultMusic() => _defaultEvent.Start();

    public void PlayBossMusic() => _bossEvent.Start();

    public void StopDefaultMusic(bool fadeOut) => Stop(_defaultEvent, fadeOut);

    public void StopBossMusic(bool fadeOut) => Stop(_bossEvent, fadeOut);

    public bool IsDefaultMusicPlaying() => IsPlaying(_defaultEvent);

    public bool IsBossMusicPlaying() => IsPlaying(_bossEvent);

    public void Release()
    {
        // Stopped without a fade, as the sound is released straight after.
        StopDefaultMusic(fadeOut: false);
        _defaultEvent.Release();
        StopBossMusic(fadeOut: false);
        _bossEvent.Release();
    }

    private static void Prepare(OwnedSound music, string path)
    {
        // A sound that is already valid is kept, so a repeated Initialize loads nothing twice.
        if (!music.IsValid)
        {
            music.Load(path);
        }
    }

    private static void Stop(OwnedSound music, bool fadeOut)
    {
        if (IsPlaying(music))
        {
            music.Stop(fadeOut);
        }
    }

    /// <summary>
    /// Every state but Stopped counts as playing. State is read only from a valid sound, so
    /// stopping before Initialize does nothing.
    /// </summary>
    private static bool IsPlaying(OwnedSound music) => music.IsValid && music.State != SoundState.Stopped;
}
