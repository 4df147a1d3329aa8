/*
 * Plays random input into a running game. Make draws a handful of pranks from a weighted list and
 * lets some frames pass after each, stopping once the game has quit. All chance comes from the
 * Random passed in, so adding, removing or reordering a draw changes everything that follows for
 * the same seed.
 */
namespace Velloran.Playtest;

/// <summary>What a careless or curious hand does to the game.</summary>
internal sealed class Mischief(GameSession game, Random random)
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly Key[] UsualKeys = [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Left, Key.Right, Key.Escape];
    /// <summary>
    /// 1/60 stands twice, so it is picked half the time.
    /// </summary>
    private static readonly float[] FrameLengths = [1f / 144, 1f / 60, 1f / 60, 1f / 30];

    /// <summary>
    /// Each read draws a new point, which may lie up to 20 outside the display.
    /// </summary>
    private Vector2 AnyPoint => new(random.Next(-20, Display.Width + 20), random.Next(-20, Display.Height + 20));

    /// <summary>A few pranks in quick succession.</summary>
    public void Make()
    {
        // Repeats are weights: a single button press has three chances in ten.
        Action[] pranks = [PressAButton, PressAButton, PressAButton, PressTwoButtons, Click, Drag, MashKeys, Escape, LoseFocus, Hitch];
        for (var left = random.Next(1, 9); left > 0 && !game.HasQuit; left--)
        {
            Pick(pranks)();
            // Half the time 0 to 2 frames pass, otherwise 0 to 44. With 0, the next prank comes
            // before the game has reacted.
            game.RunFrames(random.Next(2) == 0 ? random.Next(3) : random.Next(45));
        }
    }

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];

    private Vector2 AnyButton() => game.Buttons.ToArray() is [_, ..] buttons ? Pick(buttons).ScreenCenter : AnyPoint;

    private void PressAButton() => game.Click(AnyButton());

    /// <summary>The second press is aimed before the first has changed the screen, and may be on the same button.</summary>
    private void PressTwoButtons()
    {
        var (first, second) = (AnyButton(), AnyButton());
        game.Click(first);
        game.Click(second);
    }

    private void Click() => game.Click(AnyPoint);

    private void Drag() => game.Drag(random.Next(2) == 0 ? AnyButton() : AnyPoint, AnyPoint, random.NextSingle());

    private void Escape() => game.Press(Key.Escape);

    private void MashKeys()
    {
        var held = Pick(UsualKeys);
        // The key stays down through the second press, so the two overlap; both may be the same
        // key.
        game.Host.Input.SetKey(held, true);
        game.Host.Input.TurnWheel(random.Next(-3, 4));
        game.Press(Pick(random.Next(2) == 0 ? UsualKeys : AllKeys), random.NextSingle());
        game.Host.Input.SetKey(held, false);
    }

    private void LoseFocus()
    {
        game.Host.Input.MovePointer(AnyButton());
        game.Host.Input.SetButton(random.Next(2) == 0);
        game.RunFrames();
        // The power spreads absences evenly over magnitudes, from 1 second to about 28 hours; a
        // draw of 0.5 gives some 316 seconds.
        game.LeaveFor(TimeSpan.FromSeconds(Math.Pow(10, random.NextDouble() * 5)));
        game.ReleaseStick();
    }

    /// <summary>One long frame, and perhaps another frame rate from then on.</summary>
    private void Hitch()
    {
        // The long frame lasts less than a second, and its length is replaced at once so that
        // later frames do not keep it.
        game.FrameLength = random.NextSingle();
        game.RunFrames();
        game.FrameLength = Pick(FrameLengths);
    }
}
