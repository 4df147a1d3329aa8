namespace Velloran.Game.Battle;

/// <summary>A wave level's countdown and wave number. Every assignment is announced, also of an equal value.</summary>
public sealed class WaveLevelModel(LevelDef levelDef, string levelName) : LevelModel(levelDef, levelName)
{
    public event Action? EventTimerChanged;
    public event Action? EventWaveChanged;

    public int NumberOfWaves { get; set; }

    /// <summary>Seconds until the next wave; -1 once the countdown was dropped for the last one.</summary>
    public int Timer
    {
        get;
        set
        {
            field = value;
            EventTimerChanged?.Invoke();
        }
    }

    /// <summary>The last wave started, from 0; -1 before the first.</summary>
    public int WaveIndex
    {
        get;
        set
        {
            field = value;
            EventWaveChanged?.Invoke();
        }
    }

    public int WavesToCome => NumberOfWaves - 1 - WaveIndex;
}
