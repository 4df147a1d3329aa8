/*
 * Hands its path to the sound player on each play, whatever the position and intensity.
 */
namespace Velloran.Platformer;

/// <summary>Plays a sound once.</summary>
public sealed class SoundFeedback : BnFeedback
{
    [SoundPath] public string Path = "";

    protected override void Play(BnFeedbacks player, Vector3 position, float intensity) => Sounds.PlayOnce(Path);
}
