/*
 * Builds a substitute campaign out of asset definitions, which have to be in place before the
 * start scene loads. Define writes the crowded layout and hands its name to RepeatRoom, which
 * overwrites the level and experience tables; Duel uses RepeatRoom for its own layout too.
 */
using System.Text.Json;

namespace Velloran.Playtest;

/// <summary>Replaces the worlds by one crowded room, repeated and without level-ups, for trying guns and abilities.</summary>
public static class Arena
{
    public const int Rooms = 9;

    private const string Map = """
        ####################
        #                  #
        #                  #
        #                  #
        #                  #
        #                  #
        #   m          m   #
        #                  #
        #                  #
        #      s  O        #
        #      ======      #
        #                  #
        #                  #
        #               p  #
        #             =====#
        #                  #
        #                  #
        #                  #
        # s       H      s #
        ####################
        """;

    /// <summary>For <see cref="SessionOptions.BeforeLaunch"/>.</summary>
    public static void Define()
    {
        // A JSON string is also a valid quoted YAML scalar, so the map fits on one line with its
        // breaks escaped. Normalising them first keeps the map independent of the source file's
        // line endings.
        var map = JsonSerializer.Serialize(Map.ReplaceLineEndings("\n"));
        Assets.Define("Levels/Arena.yaml", $"extends: Rooms/Mosslight\nroom: {{ kind: Placed, map: {map} }}");
        RepeatRoom("Arena", LevelRule.Default);
    }

    /// <summary>Makes one layout the whole game.</summary>
    internal static void RepeatRoom(string name, LevelRule rule)
    {
        // Indices run from 0 to 8, all in one tier.
        var rooms = Enumerable.Range(0, Rooms)
            .Select(index => new { TierId = "mosslight", LevenIndex = index, LevelRule = $"{rule}", LevelNames = new[] { name } });
        Assets.Define("Balance/LevelDef.json", JsonSerializer.Serialize(rooms));
        Assets.Define("Balance/PlayerLevelDef.json", """[{ "Level": 1, "Exp": 0 }, { "Level": 2, "Exp": 100000 }]""");
    }
}
