namespace Velloran.Game.Battle;

/// <summary>The banner that opens a level, and how long the battle waits for it.</summary>
public sealed class LevelPresentationSettings
{
    /// <summary>Seconds of game time. At 0 the end of the level's loading would undo the pause.</summary>
    public float DelayBeforePause = 0.5f;

    /// <summary>Seconds of real time for which the battle stands still.</summary>
    public float PauseTime = 3;

    /// <summary>Seconds of game time for which the banner stays, so in effect counted from the end of the pause.</summary>
    public float PresentationDuration = 0.75f;

    public string Description = "This is new level! You are doing well!!!";
    public Color TextColor = Color.White;

    /// <summary>The picture behind the text. Without one the banner stays as it is.</summary>
    public Sprite? Picture;
}
