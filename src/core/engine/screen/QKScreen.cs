/*
 * Tracks two sizes for the run: the one that callers lay out for, and the last real one, which a
 * fake leaves alone. SetResolution is the only writer of both after start-up.
 * CheckResolutionChange, called from OnFrame, compares the layout size with the engine's and sends
 * a difference through SetResolution, which raises the event. The other settings pass straight to
 * the display and take no part in this.
 */
using System.Diagnostics;

namespace Velloran.Core.Engine;

/// <summary>
/// The screen size that the framework lays out for, which may be faked, and the display's settings. While one of these
/// behaviours is in the scene, the size is checked against the engine's in every frame.
/// </summary>
public sealed class QKScreen : Behaviour
{
    public static ActionNative<int, int>? EventResolutionChange
    {
        get => State.ResolutionChange;
        set => State.ResolutionChange = value;
    }

    public static int Width => State.Size.X;

    public static int Height => State.Size.Y;

    public static int RealWidth => State.RealSize.X;

    public static int RealHeight => State.RealSize.Y;

    public static bool Faked => State.IsFaked;

    /// <summary>
    /// True from a real or forced change until the next CheckResolutionChange call, which lowers
    /// it.
    /// </summary>
    public static bool ResolutionChangedLastFrame => State.HasJustChanged;

    public static Rect SafeArea => Display.SafeArea;

    /// <summary>
    /// Compares with the size read when the run's state was made, not with the current Width and
    /// Height, so a later resize doesn't move the reference.
    /// </summary>
    public static bool IsSafeAreaApplied => SafeArea.Size.X < State.FirstSize.X || SafeArea.Size.Y < State.FirstSize.Y;

    public static int OrigWidth => Display.Settings.NativeSize.X;

    public static int OrigHeight => Display.Settings.NativeSize.Y;

    public static string OrigResolution => $"{OrigWidth}x{OrigHeight}";

    public static Int2 CurrentResolution => Display.Settings.Resolution;

    public static IReadOnlyList<Int2> Resolutions => Display.Settings.Resolutions;

    public static IReadOnlyList<Int2> GetResolution => Resolutions;

    public static float Dpi => Display.Settings.Dpi;

    public static bool FullScreen
    {
        get => Display.Settings.FullScreen;
        set => Display.Settings.FullScreen = value;
    }

    public static DisplayTurn Orientation
    {
        get => Display.Settings.Turn;
        set => Display.Settings.Turn = value;
    }

    public static int SleepTimeout
    {
        get => Display.Settings.SleepSeconds;
        set => Display.Settings.SleepSeconds = value;
    }

    public static bool AutorotateToLandscapeLeft
    {
        get => Display.Settings.MayTurn(DisplayTurn.Left);
        set => Display.Settings.AllowTurn(DisplayTurn.Left, value);
    }

    public static bool AutorotateToLandscapeRight
    {
        get => Display.Settings.MayTurn(DisplayTurn.Right);
        set => Display.Settings.AllowTurn(DisplayTurn.Right, value);
    }

    public static bool AutorotateToPortrait
    {
        get => Display.Settings.MayTurn(DisplayTurn.Upright);
        set => Display.Settings.AllowTurn(DisplayTurn.Upright, value);
    }

    public static bool AutorotateToPortraitUpsideDown
    {
        get => Display.Settings.MayTurn(DisplayTurn.UpsideDown);
        set => Display.Settings.AllowTurn(DisplayTurn.UpsideDown, value);
    }

    private static Int2 EngineSize => new(Display.Width, Display.Height);

    private static Sizes State => RunState<Sizes>.Current;

    /// <summary>A fake size is only recorded. A real one is applied and announced when it is new, or when it is forced.</summary>
    public static void SetResolution(int width, int height, bool fake = false, bool forced = false)
    {
        var size = new Int2(width, height);
        // While a fake is active even an equal size goes on, because the call may have to end the
        // fake. With 800x600 faked over a real 1920x1080, a real request for 800x600 must still
        // clear the flag and be applied.
        if (size == State.Size && !Faked && !forced)
        {
            return;
        }

        (State.Size, State.IsFaked) = (size, fake);
        // The comparison is with RealSize, as Size was overwritten just above. Going from a fake
        // 800x600 back to a real 1920x1080 that never changed restores Size and clears the flag,
        // but raises no event.
        if (!fake && (forced || size != State.RealSize))
        {
            Display.Settings.Resolution = State.RealSize = size;
            State.HasJustChanged = true;
            // Raised last, so that handlers already read the new sizes and the raised flag.
            EventResolutionChange.SafeInvoke(width, height);
        }
    }

    public static void CheckResolutionChange()
    {
        // A call that finds the flag up only lowers it and compares nothing, so a further size
        // difference waits for the call after.
        if (State.HasJustChanged)
        {
            State.HasJustChanged = false;
        }
        else if (State.Size != EngineSize)
        {
            SetResolution(Display.Width, Display.Height);
        }
    }

    /// <summary>
    /// Callers built without DEBUG drop the whole call, including the evaluation of its argument,
    /// so the argument must have no needed side effects.
    /// </summary>
    [Conditional("DEBUG")]
    public static void Log(string message) => EngineLog.Info($"Screen. {message}");

    protected override void OnFrame() => CheckResolutionChange();

    private sealed class Sizes
    {
        public ActionNative<int, int>? ResolutionChange { get; set; }

        public Int2 FirstSize { get; } = EngineSize;

        public Int2 Size { get; set; } = EngineSize;

        public Int2 RealSize { get; set; } = EngineSize;

        public bool IsFaked { get; set; }

        public bool HasJustChanged { get; set; }
    }
}
