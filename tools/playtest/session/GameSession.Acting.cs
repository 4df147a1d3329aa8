namespace Velloran.Playtest;

// What a session may do: only what a player can, with the pointer and the keys.
public sealed partial class GameSession
{
    /// <summary>Where the thumb comes down for the floating stick, clear of the HUD.</summary>
    private static readonly Vector2 StickOrigin = new(Display.Width / 2f, Display.Height / 4f);

    private bool _holdsStick;

    private JoystickController? Stick => field.IsAlive() ? field : field = Find<JoystickController>();

    /// <summary>Waits until a button (see <see cref="FindButton"/>) can be reached, and clicks it.</summary>
    public void Click(string name, float waitSeconds = 10) => Click(WaitFor(() => FindButton(name), $"the button '{name}'", waitSeconds));

    /// <summary>Clicks the middle of a widget, once it has stopped moving.</summary>
    public void Click(Component widget)
    {
        var box = widget.Require<WidgetBox>();
        var last = Vector2.PositiveInfinity;
        RunUntil(() => Vector2.Distance(last, last = box.ScreenCenter) < 1, seconds: 1);
        Click(box.ScreenCenter);
    }

    public void Click(Vector2 screenPoint) => Drag(screenPoint, screenPoint, seconds: 0);

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.2f)
    {
        if (_holdsStick)
        {
            ReleaseStick();
            RunFrames();
        }

        PressAt(from);
        RunFrames();
        var frames = Maths.CeilToInt(seconds / FrameLength);
        for (var frame = 1; frame <= frames; frame++)
        {
            Host.Input.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
            RunFrames();
        }

        Host.Input.SetButton(false);
        RunFrames();
    }

    /// <summary>Pushes the stick, by at most one unit, and leaves it pushed. It runs no frame, so a bot can call it in each.</summary>
    public void HoldStick(Vector2 push)
    {
        if (Stick is not { } stick)
        {
            return;
        }

        // A pop-up or a level change takes the stick out of the hand, and only a new press gets it back.
        if (_holdsStick && Pointer.IsDown && !stick.Pressed)
        {
            ReleaseStick();
        }

        if (!_holdsStick && WidgetHits.HandlerAt(StickOrigin)?.GetInParents<CoreScreen>() is not null)
        {
            _holdsStick = true;
            PressAt(StickOrigin);
        }

        Host.Input.MovePointer(StickOrigin + push * (stick.GetInChildren<BnTouchJoystick>(includeInactive: true)?.MaxRange ?? 0));
    }

    /// <summary>Pushes the stick for a time and lets go.</summary>
    public void HoldStick(float x, float y, float seconds)
    {
        for (var frames = Maths.RoundToInt(seconds / FrameLength); frames > 0; frames--)
        {
            HoldStick(new Vector2(x, y));
            RunFrames();
        }

        ReleaseStick();
    }

    public void ReleaseStick()
    {
        _holdsStick = false;
        Host.Input.SetButton(false);
    }

    /// <summary>Holds a key for a time, at least one frame, and lets go.</summary>
    public void Press(Key key, float seconds = 0)
    {
        Host.Input.SetKey(key, true);
        RunSeconds(Math.Max(seconds, FrameLength));
        Host.Input.SetKey(key, false);
        RunFrames();
    }

    /// <summary>Clicks the lobby's play button and waits for the battle's HUD.</summary>
    public void StartBattle()
    {
        Click("Play");
        WaitFor<CoreScreen>();
    }

    private void PressAt(Vector2 screenPoint)
    {
        Host.Input.MovePointer(screenPoint);
        Host.Input.SetButton(true);
    }
}
