namespace Velloran.Playtest;

/// <summary>All that the monkey carries from one launch of the game to the next.</summary>
public sealed class MonkeyDiary
{
    public required int Seed { get; init; }

    public required string DataFolder { get; init; }

    public required double SecondsLeft { get; set; }

    public DateTime Clock { get; set; } = new SessionOptions().StartTime;

    /// <summary>The player's progress at the last quit, which the next launch must show.</summary>
    public string? Progress { get; set; }

    public int Launches { get; set; }

    public int LevelsEntered { get; set; }

    public List<string> Exceptions { get; init; } = [];

    public List<string> Stalls { get; init; } = [];

    public int LaunchSeed => Seed * 1000 + Launches;
}
