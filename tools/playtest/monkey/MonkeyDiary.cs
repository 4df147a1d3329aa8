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

    /// <summary>What the next launch must show after a kill: see <see cref="Keepsake"/>.</summary>
    public Keepsake? Kept { get; set; }

    public int Launches { get; set; }

    /// <summary>Launches that ended as a kill would, with no quit.</summary>
    public int AbruptEnds { get; set; }

    /// <summary>The last launch ended so.</summary>
    public bool WasKilled { get; set; }

    public int LevelsEntered { get; set; }

    public List<string> Exceptions { get; init; } = [];

    public List<string> Stalls { get; init; } = [];

    /// <summary>Launches after which some of the <see cref="Kept"/> progress was missing.</summary>
    public List<string> ProgressLost { get; init; } = [];

    /// <summary>Every other launch ends abruptly.</summary>
    public bool EndsAbruptly => Launches % 2 == 1;

    public int LaunchSeed => Seed * 1000 + Launches;
}
