using System.Text.Json.Serialization;

namespace Velloran.Playtest;

/// <summary>The figures of a <see cref="Campaign"/>.</summary>
public sealed record CampaignResult
{
    [JsonIgnore]
    public int WorldsToClear { get; init; }

    public required int WorldsCleared { get; init; }

    public required int[] BattlesPerWorld { get; init; }

    public required double GameMinutes { get; init; }

    public required int EnemyKindsKilled { get; init; }

    /// <summary>How many different ones.</summary>
    public required int AbilitiesTaken { get; init; }

    /// <summary>How long the winning run took in each world.</summary>
    public required double[] MinutesPerWin { get; init; }

    public required int[] ChoicesPerWin { get; init; }

    public required int[] UpgradesPerBattle { get; init; }

    public required double EnergyWaitMinutes { get; init; }

    /// <summary>Of the worst world: the mean share of the battle's picture that lies beyond the room, while the hero fights.</summary>
    public required double ViewBeyondRoom { get; init; }

    /// <summary>Of the worst world: the share of the fight in which the HUD covers an enemy or the open portal in the picture.</summary>
    public required double HiddenByHud { get; init; }

    /// <summary>Of the worst world: the share of the hero's hits whose attacker was outside the picture when it attacked.</summary>
    public required double HitsFromOffscreen { get; init; }

    public required int Exceptions { get; init; }

    public required int Stalls { get; init; }

    /// <summary>Of the frame count, every room's time and wounds, and the final save.</summary>
    public required string Hash { get; init; }

    [JsonIgnore]
    public bool Passed => WorldsCleared == WorldsToClear && Exceptions == 0 && Stalls == 0;
}
