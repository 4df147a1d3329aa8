/*
 * Proves that the lint rules notice broken lobby content. Each case takes a real content file,
 * replaces one piece of text with a faulty one, loads the content and expects a problem whose text
 * contains the given report.
 */
namespace Velloran.Game.Tests;

public sealed class LobbyLintTests
{
    /// <summary>
    /// The second value must occur in the file exactly as written, spaces included. If it does not,
    /// nothing is replaced and the case fails for want of a report.
    /// </summary>
    [Theory]
    [InlineData("Balance/RewardDef.json", "TutorialReward", "Welcome", "Balance/RewardDef: needs the row TutorialReward")]
    [InlineData("Balance/LevelDef.json", "LevenIndex\": 0", "LevenIndex\": 1", "an entry room with LevenIndex 0")]
    [InlineData("Balance/LevelDef.json", "LevelNames", "Layouts", "every level needs a layout")]
    [InlineData("Balance/LevelDef.json", "Mosslight00", "Nowhere", "the layout 'Nowhere' has no template")]
    [InlineData("Balance/HealthSpecDef.json", "SpecLevel\": 2,", "SpecLevel\": 99,", "Balance/HealthSpecDef: levels must run")]
    [InlineData("Balance/EvasionDef.json", "\"AbilityType\"", "\"Ability\"", "Balance/EvasionDef: every row needs")]
    [InlineData("Balance/WeaponDef.json", "true", "false", "DefaultWeaponId must name a weapon with AddOnStart")]
    [InlineData("Balance/EnergyPackDef.json", "energy_cell", "battery", "EnergyPackConfigs: no entry for battery")]
    [InlineData("Screens/Lobby/Tab.yaml", "_buttonName: ./Name", "_buttonName: ./Button/Name", "must hold no other part")]
    [InlineData("Screens/Lobby/StatsPage.yaml", ", ./Cards/9]", "]", "one row for each spec")]
    public void A_slip_that_would_crash_or_lock_the_lobby_is_reported(string file, string sound, string slip, string report)
    {
        using var engine = new TestEngine();
        // The changed text is defined under the file's own name before LoadedContent is built, so
        // the rules read it in place of the sound one.
        Assets.Define(file, File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", file)).Replace(sound, slip));
        var content = new LoadedContent();

        LintRule[] rules = [new BalanceRule(), new LobbyConfigsRule(), new LobbyLayoutRule()];

        // One slip may break several rules, so other problems beside the expected one are allowed.
        Assert.Contains(rules.SelectMany(rule => rule.Check(content)), problem => problem.Contains(report));
    }
}
