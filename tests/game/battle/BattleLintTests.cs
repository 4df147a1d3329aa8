/*
 * Checks that the content rules catch mistakes which would crash or lock a battle. Each case makes
 * one small change to a content file, has BrokenContent run a single rule over it, and expects at
 * least one problem whose text contains the given words.
 */
namespace Velloran.Game.Tests;

/// <summary>The authoring rules of the battle's scene, screens, hazards and tutorial.</summary>
public sealed class BattleLintTests
{
    /// <summary>
    /// Shared by the cases that break the tutorial in different ways.
    /// </summary>
    private const string Tutorial = "Levels/Tutorial.yaml";

    /// <summary>
    /// A row holds the rule, the file, the text to replace, its replacement and a part of the
    /// complaint. A replacement of # turns the rest of a YAML line into a comment, so that the key
    /// goes missing, and {} leaves an empty entry. Some rows add to the text instead: a step after
    /// Leave means that Leave is no longer last. The text must match the content file, so a row has
    /// to follow when that file is edited.
    /// </summary>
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
    [InlineData(typeof(EnemiesHaveRows), "Balance/MobDef.json", "\"Patroller2\"", "\"Other\"", "needs a row")]
    [InlineData(typeof(HazardsAreSound), "Rooms/Hazards/Stalactites.yaml", "FullTile:", "#", "a FullTile")]
    [InlineData(typeof(HazardsAreSound), "Rooms/Hazards/Fire.yaml", "FireParticleTemplate:", "#", "a flame")]
    [InlineData(typeof(HazardsAreSound), "Rooms/Base.yaml", "Rooms/Hazards/StalactiteTile", "{}", "a StalactiteTile in every")]
    [InlineData(typeof(HazardsAreSound), "Rooms/Surfaces/BeltLeft.yaml", ", 0]", ", -1]", "not negative")]
    [InlineData(typeof(BattleSceneIsWhole), "Scenes/CoreScene.yaml", "_worldSoundsConfig:", "#", "_worldSoundsConfig is not set")]
    public void A_change_that_would_crash_or_lock_a_battle_is_found(Type rule, string file, string text, string change, string complaint) =>
        Assert.Contains(BrokenContent.Problems(rule, file, text, change), problem => problem.Contains(complaint));
}
