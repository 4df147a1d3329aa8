using Microsoft.Xna.Framework.Graphics;
using Velloran.Desktop;

namespace Velloran.Playtest;

/// <summary>Draws whatever engine is running with the real renderer, into PNG files.</summary>
public sealed class Photographer : IDisposable
{
    private readonly string _folder;
    private readonly PortraitWindow _window;
    private readonly Renderer _renderer;
    private readonly RenderTarget2D _film;

    public Photographer(string folder, int height)
    {
        VirtualScreen.EnsureDisplay();
        _folder = folder;
        _window = new PortraitWindow(height: 160);
        _window.RunOneFrame();
        _renderer = new Renderer(_window.GraphicsDevice);
        _film = new RenderTarget2D(_window.GraphicsDevice, height * Display.Width / Display.Height, height);
    }

    public int Count { get; private set; }

    /// <summary>Pictures the running engine's scene as it is. The name may hold folders.</summary>
    public void Take(string name)
    {
        var path = Path.Combine(_folder, name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        Expose();

        using var file = File.Create(path);
        _film.SaveAsPng(file, _film.Width, _film.Height);
        System.Console.WriteLine(path);
        Count++;
    }

    /// <summary>Draws without saving. Trails grow only while they are drawn, so do this in the frames before.</summary>
    public void Expose()
    {
        _window.GraphicsDevice.SetRenderTarget(_film);
        _renderer.Draw(_film.Width, _film.Height);
        _window.GraphicsDevice.SetRenderTarget(null);
    }

    /// <summary>The colour of the last picture at a point given as shares of its width and height, from the top left.</summary>
    public Microsoft.Xna.Framework.Color At(Vector2 share)
    {
        var (x, y) = ((int)(share.X * (_film.Width - 1)), (int)(share.Y * (_film.Height - 1)));
        var pixel = new Microsoft.Xna.Framework.Color[1];
        _film.GetData(0, new Microsoft.Xna.Framework.Rectangle(x, y, 1, 1), pixel, 0, 1);
        return pixel[0];
    }

    public void Dispose()
    {
        _film.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }
}
