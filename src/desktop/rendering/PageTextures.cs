using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Velloran.Desktop;

/// <summary>Keeps atlas pages on the GPU from their first use, with the smaller copies that keep shrunken art smooth.</summary>
internal sealed class PageTextures(GraphicsDevice device) : IDisposable
{
    /// <summary>The baker's padding keeps sprites apart down to this many halvings.</summary>
    public const int Halvings = 3;

    private readonly Dictionary<AtlasPage, Texture2D> _textures = [];
    private uint[] _scratch = [];

    public Texture2D this[AtlasPage page] => _textures.TryGetValue(page, out var texture) ? texture : _textures[page] = Upload(page);

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
        {
            texture.Dispose();
        }
    }

    private Texture2D Upload(AtlasPage page)
    {
        var (width, height) = (page.Width, page.Height);
        if (_scratch.Length < width * height)
        {
            _scratch = GC.AllocateUninitializedArray<uint>(width * height);
        }

        page.Read(MemoryMarshal.AsBytes(_scratch.AsSpan()));
        var texture = new Texture2D(device, width, height, mipmap: true, SurfaceFormat.Color);
        for (var level = 0; level <= Halvings; level++, width /= 2, height /= 2)
        {
            texture.SetData(level, null, _scratch, 0, width * height);
            HalveInPlace(_scratch, width, height);
        }

        return texture;
    }

    private static void HalveInPlace(Span<uint> pixels, int width, int height)
    {
        // Two channels are averaged at a time, each with a spare byte above it for the sum.
        const uint channels = 0x00ff00ff, rounding = 0x00020002;
        var written = 0;
        for (var row = 0; row < height - 1; row += 2)
        {
            for (var i = row * width; i < (row + 1) * width - 1; i += 2)
            {
                var (a, b, c, d) = (pixels[i], pixels[i + 1], pixels[i + width], pixels[i + width + 1]);
                var even = (a & channels) + (b & channels) + (c & channels) + (d & channels) + rounding;
                var odd = (a >> 8 & channels) + (b >> 8 & channels) + (c >> 8 & channels) + (d >> 8 & channels) + rounding;
                pixels[written++] = even >> 2 & channels | (odd >> 2 & channels) << 8;
            }
        }
    }
}
