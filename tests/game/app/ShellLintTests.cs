/*
 * Checks that the content rules notice mistakes in the shell's scene, settings, language and sound
 * files. Each case hands BrokenContent a rule, a file, a piece of its text and the replacement,
 * and looks for a telling part of the complaint among the problems returned.
 */
namespace Velloran.Game.Tests;

public sealed class ShellLintTests
{
    /// <summary>
    /// The complaints show the effect of the change: without its slash the folder runs into the
    /// screen's name, giving "ScreensPauseScreen".
    /// </summary>
    [Theory]
    [InlineData(typeof(StartSceneRule), "Scenes/Start.yaml", "  RoutineRunner: {}\n", "", "exactly one RoutineRunner")]
    [InlineData(typeof(StartSceneRule), "Scenes/Start.yaml", "./LoadingScreen", ".", "deactivated with the loading screen")]
    [InlineData(typeof(StartSceneRule), "Scenes/Start.yaml", "Notifications/FillEnergy", "Notifications/Test", "type FillEnergy")]
    [InlineData(typeof(StartSceneRule), "Scenes/Start.yaml", ", UiCamera: .", "", "UiCamera is not set")]
    [InlineData(typeof(SingletonTemplateRule), "Scenes/Start.yaml", "QKScreen", "VnCrashReporter", "placed by hand")]
    [InlineData(typeof(ScreenTemplateRule), "Configs/UiModuleSettings.yaml", "Overlay", "Stack", "layer 150")]
    [InlineData(typeof(ScreenTemplateRule), "Configs/UiModuleSettings.yaml", "Screens/", "Screens", "ScreensPauseScreen")]
    [InlineData(typeof(LanguageFileRule), "Configurations/Languages/english.xml", "id=\"ok\"", "", "has no id")]
    [InlineData(typeof(SoundRule), "Configs/WorldSoundsConfig.yaml", "cinder", "ash", "no music for the world 'cinder'")]
    public void A_change_that_would_crash_or_lock_the_game_is_found(Type rule, string file, string text, string change, string complaint) =>
        Assert.Contains(BrokenContent.Problems(rule, file, text, change), problem => problem.Contains(complaint));
}
