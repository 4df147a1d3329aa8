/*
 * Starts the game without a save and steers it with xdotool, by a mouse drag or a key, while
 * reading its progress from the analytics journal.
 */
namespace Velloran.Desktop.Tests;

/// <summary>The first seconds of the real game, in a real window.</summary>
public sealed class FirstLaunchTests
{
    private const string StepStarted = "tutorial_step_started";

    [Theory]
    [InlineData("mousemove 200 420 mousedown 1 sleep 0.1 mousemove 240 420 sleep 0.3 mouseup 1")]
    [InlineData("mousemove 200 420 keydown d sleep 0.3 keyup d")]
    public void Steering_passes_the_first_lesson_and_the_game_closes_cleanly(string steering)
    {
        using var window = new RealWindow();
        window.RepeatUntil(() => window.CountOf(StepStarted) == 1);

        // The count is checked before each round of input, so the steering is sent again until a
        // second step is logged.
        window.RepeatUntil(() => window.CountOf(StepStarted) >= 2, steering);

        var (exitCode, errors) = window.Close();
        Assert.Equal(0, exitCode);
        Assert.DoesNotMatch("(?m)^(Error|Exception):", errors);
    }
}
