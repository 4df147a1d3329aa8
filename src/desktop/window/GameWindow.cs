using System.Diagnostics;

namespace Velloran.Desktop;

/// <summary>Runs an engine in a window: one engine frame for each picture, until the window is closed or the game asks to quit.</summary>
public sealed class GameWindow : PortraitWindow
{
    /// <summary>The limit where the display does not pace us.</summary>
    private const int FastestFrameRate = 250;

    private const int PausedFrameRate = 20;

    /// <summary>The first of them is blank, because some drivers give it the size that the window was created with.</summary>
    private const int LoadingPictures = 2;

    private readonly EngineHost _host;
    private readonly WindowEvents _events;
    private readonly Stopwatch _sinceLastFrame = new();
    private float _lastFrameSeconds = 1f / 60f;
    private Renderer? _renderer;
    private int _loadingPicturesLeft = LoadingPictures;

    /// <summary>Whether the back buffer holds a picture that is still to be shown.</summary>
    private bool _unshown;

    private bool _hasShownGame;

    public GameWindow(EngineHost host)
    {
        _host = host;
        _events = new WindowEvents(Window, host.Input);
    }

    /// <summary>Called after each picture that has reached the display.</summary>
    public Action? Shown { get; init; }

    /// <summary>
    /// Runs to the end and hides the window, for a process that is about to exit. The graphics device is left to the system,
    /// because software OpenGL now and then deadlocks when it is torn down.
    /// </summary>
    public void RunUntilExit()
    {
        try
        {
            Run();

            // Reading a pixel waits for the driver's threads, which must be idle when the process ends.
            GraphicsDevice.GetBackBufferData(new Xna.Rectangle(0, 0, 1, 1), new Xna.Color[1], 0, 1);
        }
        finally
        {
            _events.Dispose();
            Sdl.HideWindow(Window.Handle);
        }
    }

    protected override void LoadContent()
    {
        _renderer = new Renderer(GraphicsDevice);
        WindowIcon.Apply(Window);
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        // The first frame is the whole of start-up, so the loading screen goes up before it.
        if (_loadingPicturesLeft > 0)
        {
            return;
        }

        // The time spent in the background is never frame time: the first frame back counts as long as the last one before.
        var seconds = _host.IsPaused ? _lastFrameSeconds : (float)_sinceLastFrame.Elapsed.TotalSeconds;
        _lastFrameSeconds = seconds;
        _sinceLastFrame.Restart();
        _host.SetPaused(_events.IsInBackground);
        _host.RunFrame(seconds);

        IsMouseVisible = Pointer.CursorVisible;
        if (_host.ExitCode is not null)
        {
            Exit();
        }
    }

    // Where the driver draws on the processor's threads, a picture is shown in the next frame, after that frame's logic and its
    // list are made, which the driver spends drawing it; only loading pictures, and the first picture after them, go up at once.
    protected override void Draw(Xna.GameTime gameTime)
    {
        if (_loadingPicturesLeft == LoadingPictures)
        {
            GraphicsDevice.Clear(Xna.Color.Black);
            _unshown = true;
            return;
        }

        _renderer!.Prepare();
        if (_renderer.DrawsOnProcessor)
        {
            ShowLastPicture();
        }

        _renderer.Submit(Window.ClientBounds.Width, Window.ClientBounds.Height);

        // An empty picture is not shown, which keeps the loading screen up until the first screen has loaded.
        _unshown = _renderer.List.Output.QuadCount > 0 || _loadingPicturesLeft > 0;
    }

    protected override void EndDraw()
    {
        var showsAtOnce = Display.TakeShowsAtOnce();
        if (showsAtOnce || !_hasShownGame || !_renderer!.DrawsOnProcessor)
        {
            _hasShownGame |= _loadingPicturesLeft == 0 && _unshown;
            ShowLastPicture();
        }

        _loadingPicturesLeft = Math.Max(_loadingPicturesLeft - 1, 0);
        var rate = _host.IsPaused ? PausedFrameRate : Platform.TargetFrameRate > 0 ? Platform.TargetFrameRate : FastestFrameRate;
        var spare = TimeSpan.FromSeconds(1.0 / rate) - _sinceLastFrame.Elapsed;
        if (spare > TimeSpan.Zero)
        {
            Thread.Sleep(spare);
        }
    }

    private void ShowLastPicture()
    {
        if (_unshown)
        {
            base.EndDraw();
            _unshown = false;
            Shown?.Invoke();
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _events.Dispose();
            _renderer?.Dispose();
        }

        base.Dispose(disposing);
    }
}
