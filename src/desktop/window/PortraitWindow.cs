using Microsoft.Xna.Framework.Graphics;

namespace Velloran.Desktop;

/// <summary>A resizable 9:16 window with a GPU device and nothing in it.</summary>
public class PortraitWindow : Xna.Game
{
    private const float ShareOfDisplay = 0.85f;

    /// <param name="height">In pixels; by default most of the display's height.</param>
    /// <param name="waitsForDisplay">Whether frames are paced by the display's refresh.</param>
    public PortraitWindow(int? height = null, bool waitsForDisplay = true)
    {
        var pixels = height ?? (int)(GraphicsAdapter.DefaultAdapter.CurrentDisplayMode.Height * ShareOfDisplay);
        _ = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = pixels * Display.Width / Display.Height,
            PreferredBackBufferHeight = pixels,
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = waitsForDisplay,
        };
        IsFixedTimeStep = false;
        IsMouseVisible = true;

        // Without a window manager a window never counts as active, and must run all the same.
        InactiveSleepTime = TimeSpan.Zero;
        Window.AllowUserResizing = true;
        Window.Title = "Velloran";
    }

    protected override void Dispose(bool disposing)
    {
        // A software renderer that is torn down while it still draws can wait for its own threads for ever, so the window waits
        // for the drawing to finish first.
        if (disposing)
        {
            Sdl.FinishDrawing();
        }

        base.Dispose(disposing);
    }
}
