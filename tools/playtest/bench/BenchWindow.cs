using System.Diagnostics;
using Velloran.Desktop;

namespace Velloran.Playtest;

/// <summary>The game's window and renderer at 540 x 960, drawing whatever engine is running as fast as it can.</summary>
internal sealed class BenchWindow : IDisposable
{
    public const int Height = 960;

    private readonly PortraitWindow _window = new(Height, waitsForDisplay: false);
    private readonly Renderer _renderer;
    private bool _hasPicture;

    public BenchWindow()
    {
        _window.RunOneFrame();
        _renderer = new Renderer(_window.GraphicsDevice);
    }

    public static long PeakBytes => Process.GetCurrentProcess().PeakWorkingSet64;

    public int Sprites => _renderer.List.Output.QuadCount;

    /// <summary>
    /// As the game's window does: where the driver draws on the processor's threads, shows the last picture once this one's list
    /// is made, and leaves this one drawing.
    /// </summary>
    public void Show()
    {
        _renderer.Prepare();
        if (_hasPicture && _renderer.DrawsOnProcessor)
        {
            _window.GraphicsDevice.Present();
        }

        _renderer.Submit(_window.Window.ClientBounds.Width, _window.Window.ClientBounds.Height);
        _hasPicture = true;
        if (!_renderer.DrawsOnProcessor)
        {
            _window.GraphicsDevice.Present();
        }
    }

    /// <summary>How many times the last picture's sprites cover the window. What hangs over an edge does not count.</summary>
    public float ScreensCovered()
    {
        var (output, area) = (_renderer.List.Output, 0f);
        foreach (var batch in output.Batches)
        {
            var clip = batch.State.Clip;
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                var (falling, rising) = (At(quad, 2) - At(quad, 0), At(quad, 3) - At(quad, 1));
                area += Math.Abs(falling.X * rising.Y - falling.Y * rising.X) / 2;
            }

            Vector2 At(int quad, int corner) => Vector2.Clamp(output.Vertices[4 * quad + corner].Position, clip.Min, clip.Max);
        }

        return area / (Display.Width * Display.Height);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }
}
