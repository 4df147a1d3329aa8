using System.IO.Compression;

namespace Velloran.Engine.Drawing;

/// <summary>One baked texture. The engine only refers to it; the renderer reads its pixels when it is first drawn.</summary>
public sealed class AtlasPage(string path, int width, int height)
{
    public int Width => width;

    public int Height => height;

    /// <summary>Reads premultiplied RGBA bytes, top row first, into the start of <paramref name="pixels"/>.</summary>
    public void Read(Span<byte> pixels)
    {
        using var stream = new DeflateStream(File.OpenRead(path), CompressionMode.Decompress);
        stream.ReadExactly(pixels[..(width * height * 4)]);
    }
}
