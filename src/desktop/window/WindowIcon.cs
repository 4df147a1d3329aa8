/*
 * Reads the whole atlas page that holds the icon into memory, then gives SDL a surface over the
 * icon's rectangle alone, with the page's row length as its pitch.
 */
namespace Velloran.Desktop;

/// <summary>Cuts the window's icon out of the baked art.</summary>
internal static class WindowIcon
{
    private const int BytesPerPixel = 4;

    public static unsafe void Apply(Xna.GameWindow window)
    {
        var sprite = SpriteAtlas.Find("app/icon")!;
        var page = sprite.Page;
        var pixels = new byte[page.Width * page.Height * BytesPerPixel];
        using var stream = page.Open();
        stream.ReadExactly(pixels);

        var pageSize = new Vector2(page.Width, page.Height);
        // The sprite's (0, 1) corner has the lowest page coordinates and (1, 0) the highest, so
        // their difference is the size in pixels.
        var corner = Vector2.Round(sprite.UvAt(Vector2.UnitY) * pageSize);
        var size = Vector2.Round(sprite.UvAt(Vector2.UnitX) * pageSize) - corner;
        fixed (byte* first = &pixels[((int)corner.Y * page.Width + (int)corner.X) * BytesPerPixel])
        {
            var surface = Sdl.CreateSurface(
                first, (int)size.X, (int)size.Y, 8 * BytesPerPixel, page.Width * BytesPerPixel, 0xff, 0xff00, 0xff0000, 0xff000000);
            Sdl.SetWindowIcon(window.Handle, surface);
            Sdl.FreeSurface(surface);
        }
    }
}
