namespace Velloran.Game.Tests;

/// <summary>The authoring rules of the in-level screens and the tutorial.</summary>
public sealed class BattleLintTests
{
    private const string Tutorial = "Levels/Tutorial.yaml";

    [Theory]
    [InlineData(typeof(AbilityChoiceRule), "Configs/AbilitiesSelectConfig.yaml", "3", "2", "3 cards for 2 offers")]
    [InlineData(typeof(AbilityChoiceRule), "Configs/AbilitiesSelectConfig.yaml", "3", "14", "may run short")]
    [InlineData(typeof(AbilityChoiceRule), "Configs/AbilitiesUiConfig.yaml", "Type: Freezer", "Type: None", "no entry for Freezer")]
    [InlineData(typeof(BattleEndingRule), "Screens/ReviveScreen.yaml", "Text: \"", "Text: \"9", "the price must read")]
    [InlineData(typeof(BattleEndingRule), "Screens/GameOverScreen.yaml", "Earnings/Gems/Amount", "Caption", "a parent of its own")]
    [InlineData(typeof(BattleScreenInputRule), "Screens/Battle/TutorialArrow.yaml", "Presses: false", "Presses: true", "takes presses")]
    [InlineData(typeof(TutorialRule), Tutorial, "./Steps/Leave]", "./Steps/Leave, ./Steps/Fuel]", "as its last")]
    [InlineData(typeof(TutorialRule), Tutorial, "_id: Portal", "_messageDelay: 1", "before the portal is open")]
    [InlineData(typeof(TutorialRule), Tutorial, "Enemies/TutorialPatroller", "Enemies/BossPlatformer", "brings a level-up")]
    public void A_change_that_would_crash_or_lock_a_battle_is_found(Type rule, string file, string text, string change, string complaint) =>
        Assert.Contains(BrokenContent.Problems(rule, file, text, change), problem => problem.Contains(complaint));
}
