namespace Velloran.Game.Battle;

/// <summary>The rhythm and the look of fire tiles. Times are seconds of game time.</summary>
public sealed class FireTileGridConfig : ConfigAsset
{
    [SoundPath] public string FireSoundEventPath = "";
    public bool StartOnEnter = true;

    /// <summary>The warning: how long a run glows before it burns.</summary>
    public float FireStartingDuration = 3;

    public float FireDuration = 1;
    public float MinDelay = 1;
    public float MaxDelay = 6;

    /// <summary>How many runs skip their first random pause.</summary>
    public int FireNumberOnStart = 2;

    public Color FireColor = new(1, 0, 0, 1);

    /// <summary>The flame that stands on each cell. It is the flame that hurts, not the grid.</summary>
    public ParticleEmitter FireParticleTemplate = null!;
}
