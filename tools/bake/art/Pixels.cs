using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Velloran.Bake.Art;

/// <summary>A premultiplied RGBA image, top row first. On disk it is the deflated bytes, which load far faster than a PNG.</summary>
internal sealed class Pixels(int width, int height)
{
    private readonly uint[] _values = new uint[width * height];

    public int Width => width;

    public int Height => height;

    public Span<byte> Bytes => MemoryMarshal.AsBytes(_values.AsSpan());

    public uint this[int x, int y] => _values[y * width + x];

    public static Pixels Load(string path, int width, int height)
    {
        var pixels = new Pixels(width, height);
        using var stream = new DeflateStream(File.OpenRead(path), CompressionMode.Decompress);
        stream.ReadExactly(pixels.Bytes);
        return pixels;
    }

    public void Save(string path) => BakeFolders.WriteWhole(path, file =>
    {
        using var stream = new DeflateStream(file, CompressionLevel.Fastest);
        stream.Write(Bytes);
    });

    /// <summary>Copies a sprite into its slot and repeats its edges out to the slot's border, so that tiles join without seams.</summary>
    public void Place(Pixels sprite, Slot slot)
    {
        for (var y = 0; y < slot.Height; y++)
        {
            var from = sprite._values.AsSpan(Math.Clamp(y - Slot.Padding, 0, sprite.Height - 1) * sprite.Width, sprite.Width);
            var to = _values.AsSpan((slot.Y + y) * width + slot.X, slot.Width);
            to[..Slot.Padding].Fill(from[0]);
            from.CopyTo(to[Slot.Padding..]);
            to[(Slot.Padding + from.Length)..].Fill(from[^1]);
        }
    }
}
