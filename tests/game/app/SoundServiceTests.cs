/*
 * Checks that the sound switch and the app's pause work together, so that returning from the
 * background does not undo the player's choice.
 */
namespace Velloran.Game.Tests.App;

public sealed class SoundServiceTests
{
    [Fact]
    public void Coming_back_from_the_background_resumes_sound_only_while_the_switch_is_on()
    {
        using var engine = new TestEngine();
        var sound = new SoundService();

        sound.OnAppPause(true);
        Assert.True(Sounds.IsPaused);
        sound.OnAppPause(false);
        Assert.False(Sounds.IsPaused);

        // Switched off here, sound must stay paused through a whole trip to the background and
        // back.
        sound.ToggleSound();
        sound.OnAppPause(true);
        sound.OnAppPause(false);
        Assert.True(Sounds.IsPaused);
        sound.ToggleSound();
        Assert.False(Sounds.IsPaused);
    }
}
