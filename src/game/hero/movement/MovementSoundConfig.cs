namespace Velloran.Game.Hero;

/// <summary>The sound of a figure's steps.</summary>
public sealed class MovementSoundConfig
{
    /// <summary>Seconds between two steps.</summary>
    public float SoundInterval;

    [SoundPath] public string SoundEventPath = "";
}
