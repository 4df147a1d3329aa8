/*
 * Starts the real game on a faulty save and checks that it gets into play, closes cleanly and
 * keeps a copy of the save where one is expected. Played supplies a good save from a real session,
 * BadSave spoils a copy of it, and the test writes the result to disk, clicks its way into the
 * game and reads the files afterwards. Faults are chosen by their text, so the rows, the switch
 * cases and the Contains checks must be changed together.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Velloran.Desktop.Tests;

/// <summary>The real process against the saves that players bring: from other versions, edited by hand, or damaged.</summary>
public sealed class BadSaveTests
{
    /// <summary>
    /// Searched for in the final save to tell whether the player's progress has survived.
    /// </summary>
    private const int Coins = 4321;

    /// <summary>The notice's OK, the continue offer's YES and the lobby's Play, where a window on the test's display has them.</summary>
    private const string OkYesPlay =
        "mousemove 200 398 click 1 sleep 0.4 mousemove 254 390 click 1 sleep 0.4 mousemove 200 455 click 1 sleep 0.6";

    /// <summary>A run on the first world at its second level, with one ability: it can be continued.</summary>
    private const string Run =
        """{"LevelState":{"TierId":"mosslight","LevelIndex":1,"LevelLayoutIndex":0,"HardValue":7},"AbilityStates":[{"AbilityId":3,"Level":1}]}""";

    /// <summary>
    /// Made once, on first use, because it takes a whole session of the game. The rows share it, so
    /// it must not be changed in place.
    /// </summary>
    private static readonly Lazy<Dictionary<string, string>> Played = new(() =>
    {
        using var game = GameSession.InLobby(new Profile { Coins = Coins });
        game.Quit();
        return GameJson.Read<Dictionary<string, string>>(File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json")))!;
    });

    /// <summary>
    /// The second value is the ending of the file that must hold the untouched save, or null where
    /// no such copy is looked for.
    /// </summary>
    [Theory]
    [InlineData("older version", ".older-version-1")]
    [InlineData("no version", ".older-version-1")]
    [InlineData("newer version", ".newer-version-1")]
    [InlineData("byte-order mark", null)]
    [InlineData("unknown gun, energy before any clock, unknown ability", ".before-repair-1")]
    [InlineData("empty progress", ".before-repair-1")]
    [InlineData("energy beyond any clock, run beyond its world", ".before-repair-1")]
    [InlineData("damaged", ".damaged-1")]
    [InlineData("torn progress", ".damaged-1")]
    public void A_save_that_this_version_cannot_use_as_it_is_is_kept_and_the_game_plays_on(string fault, string? keptAs)
    {
        var save = BadSave(fault);
        using var window = new RealWindow(Encoding.UTF8.GetString(save));
        // The window took the save as text. Writing the bytes themselves makes sure that the file
        // is exactly what the comparison below expects, even where decoding would change it.
        File.WriteAllBytes(window.SavePath, save);

        window.WaitForLobby();
        // The clicks are repeated until the game reports either event, as a click on a button that
        // is not there yet has to be made again.
        window.RepeatUntil(() => window.CountOf("ingame_start") + window.CountOf("tutorial_step_started") > 0, OkYesPlay);
        var (exitCode, errors) = window.Close();

        Assert.Equal(0, exitCode);
        Assert.DoesNotMatch("(?m)^(Error|Exception):", errors);
        Assert.Empty(Directory.GetFiles(Path.Combine(window.DataFolder, "Crashes")));
        if (keptAs is not null)
        {
            Assert.Equal(save, File.ReadAllBytes(window.SavePath + keptAs));
        }

        // The coins must survive where the game can still use the progress: after a byte-order
        // mark, from a newer version, and where only single values are repaired. For the other
        // faults they must be gone.
        var playsOnWithProgress = keptAs is null or ".newer-version-1" || fault.Contains("gun") || fault.Contains("beyond");
        Assert.Equal(playsOnWithProgress, File.ReadAllText(window.SavePath).Contains($":{Coins}"));
    }

    private static byte[] BadSave(string fault)
    {
        // Copies the shared save and adds a run that can be continued. Two faults, the byte-order
        // mark and the damaged file, match no case in this switch and are applied to the finished
        // bytes at the end.
        var save = new Dictionary<string, string>(Played.Value) { ["PlayerBattleState"] = Run };
        var meta = save["PlayerMetaState"];
        switch (fault)
        {
            case "older version":
                save["CurrentSaveVersion"] = "1";
                break;
            case "no version":
                save.Remove("CurrentSaveVersion");
                break;
            case "newer version":
                save["CurrentSaveVersion"] = "99";
                save["PlayerMetaState"] = meta.Replace("{\"TierStates\"", "{\"Pets\":[{\"Id\":\"owl\"}],\"TierStates\"");
                break;
            case "unknown gun, energy before any clock, unknown ability":
                // A replacement whose pattern is not found changes nothing and raises no error.
                // The patterns must therefore follow the way the game writes its save, or the row
                // would test a sound value.
                save["PlayerMetaState"] = Regex.Replace(meta, "\"LastEnergyChange\":\\d+", "\"LastEnergyChange\":-5")
                    .Replace("\"CurrentWeaponId\":\"blaster\"", "\"CurrentWeaponId\":\"laserwhip\"")
                    .Replace("\"WeaponStates\":[", "\"WeaponStates\":[{\"Level\":1,\"Id\":\"laserwhip\"},");
                save["PlayerBattleState"] = Run.Replace("\"AbilityStates\":[", "\"AbilityStates\":[{\"AbilityId\":999,\"Level\":1},");
                break;
            case "empty progress":
                save["PlayerMetaState"] = "{}";
                break;
            case "torn progress":
                // Breaks off the JSON inside this one value, so the file around it can still be
                // read. The damaged case cuts the file itself.
                save["PlayerMetaState"] = meta[..^20];
                break;
            case "energy beyond any clock, run beyond its world":
                // The number still fits a signed 64-bit integer, so it is its meaning that is out
                // of range and not its form.
                save["PlayerMetaState"] = Regex.Replace(meta, "\"LastEnergyChange\":\\d+", "\"LastEnergyChange\":9000000000000000000");
                save["PlayerBattleState"] = Run.Replace("\"LevelIndex\":1", "\"LevelIndex\":100");
                break;
        }

        var text = Encoding.UTF8.GetBytes(GameJson.Write(save));
        return fault switch
        {
            "byte-order mark" => [0xEF, 0xBB, 0xBF, .. text],
            "damaged" => text[..^40],
            _ => text,
        };
    }
}
