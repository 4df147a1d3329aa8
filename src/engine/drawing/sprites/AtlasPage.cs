using System.IO.Compression;

namespace Velloran.Engine.Drawing;

/// <summary>One baked texture. The engine only refers to it; the renderer reads its pixels when it is first drawn.</summary>
public sealed class AtlasPage(Atlas atlas, int index, string path, int width, int height)
{
    public Atlas Atlas => atlas;

    /// <summary>Its place among the atlas's pages.</summary>
    public int Index => index;

    public int Width => width;

    public int Height => height;

    /// <summary>Premultiplied RGBA bytes, top row first.</summary>
    public Stream Open() => new DeflateStream(File.OpenRead(path), CompressionMode.Decompress);
}
