using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Velloran.Desktop;

/// <summary>
/// Keeps atlas pages on the GPU, with the smaller copies that keep shrunken art smooth. An atlas is loaded whole at its first
/// use, so that nothing else of it causes a hitch later. Scenery goes when a new atlas comes and it is not shown, or when it has
/// not been drawn for a while: a fight that was built under a picture of the lobby keeps none of the lobby.
/// </summary>
internal sealed class PageTextures(GraphicsDevice device) : IDisposable
{
    /// <summary>The baker's padding keeps sprites apart down to this many halvings.</summary>
    public const int Halvings = 3;

    /// <summary>Up to this height of the picture, in pixels, the sampler never reads the largest copy of full-size art.</summary>
    private const int SmallPicture = 1060;

    private const int RowsAtATime = 128;

    /// <summary>Scenery that this many pictures in a row have not drawn is let go.</summary>
    private const int PicturesToKeepUnseenScenery = 120;

    private readonly Dictionary<Atlas, Texture2D[]> _textures = [];
    private readonly Dictionary<AtlasPage, TexelCells> _texelCells = [];
    private readonly Dictionary<Atlas, int> _lastDrawn = [];
    private readonly List<Atlas> _unseen = [];
    private uint[] _rows = [];
    private bool _isSmall;
    private int _pictures;

    public Texture2D this[AtlasPage page] => _textures[page.Atlas][page.Index];

    /// <summary>Where a page that has no smaller copies is opaque and where it is clear; null for other pages.</summary>
    public TexelCells? TexelCellsOf(AtlasPage page) => _texelCells.GetValueOrDefault(page);

    /// <summary>Loads what a picture of that height needs, in place of the scenery that it no longer shows.</summary>
    public void Prepare(QuadBuffer picture, int height)
    {
        if (_isSmall != (height <= SmallPicture))
        {
            _isSmall = !_isSmall;
            Unload(atlas => atlas.IsFullSize);
        }

        _pictures++;
        foreach (var batch in picture.Batches)
        {
            var atlas = batch.State.Page.Atlas;
            if (!_textures.ContainsKey(atlas))
            {
                Load(atlas, picture);
            }

            _lastDrawn[atlas] = _pictures;
        }

        LetUnseenSceneryGo();
    }

    public void Dispose() => Unload(_ => true);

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

    private void Load(Atlas atlas, QuadBuffer picture)
    {
        var shown = picture.Batches.ToArray().Select(batch => batch.State.Page.Atlas).ToHashSet();
        Unload(other => other.IsScenery && !shown.Contains(other));
        _textures[atlas] = [.. atlas.Pages.Select(page => Upload(page, skippedLevels: atlas.IsFullSize && _isSmall ? 1 : 0))];
    }

    private void LetUnseenSceneryGo()
    {
        foreach (var (atlas, drawn) in _lastDrawn)
        {
            if (atlas.IsScenery && _pictures - drawn > PicturesToKeepUnseenScenery)
            {
                _unseen.Add(atlas);
            }
        }

        foreach (var atlas in _unseen)
        {
            _lastDrawn.Remove(atlas);
        }

        if (_unseen.Count > 0)
        {
            Unload(_unseen.Contains);
            _unseen.Clear();
        }
    }

    private void Unload(Func<Atlas, bool> matches)
    {
        foreach (var atlas in _textures.Keys.Where(matches).ToList())
        {
            Array.ForEach(_textures[atlas], texture => texture.Dispose());
            _textures.Remove(atlas);
            foreach (var page in atlas.Pages)
            {
                _texelCells.Remove(page);
            }
        }
    }

    // In strips, which stay in the processor's cache and need no second copy of the page in memory.
    private Texture2D Upload(AtlasPage page, int skippedLevels)
    {
        if (_rows.Length < page.Width * RowsAtATime)
        {
            _rows = new uint[page.Width * RowsAtATime];
        }

        // Choosing between copies is a large part of a pixel's cost in software, and backdrops are most of the pixels.
        var halvings = page.Atlas.IsBackdrop ? 0 : Halvings;
        var texture = new Texture2D(device, page.Width >> skippedLevels, page.Height >> skippedLevels, halvings > 0, SurfaceFormat.Color);
        var cells = halvings == 0 && skippedLevels == 0 ? new TexelCells(page.Width, page.Height) : null;
        using var pixels = page.Open();
        for (var top = 0; top < page.Height; top += RowsAtATime)
        {
            var strip = new Xna.Rectangle(0, top, page.Width, Math.Min(RowsAtATime, page.Height - top));
            pixels.ReadExactly(MemoryMarshal.AsBytes(_rows.AsSpan(0, strip.Width * strip.Height)));
            cells?.Read(_rows.AsSpan(0, strip.Width * strip.Height), top);
            for (var level = -skippedLevels; level <= halvings && strip is { Width: > 0, Height: > 0 }; level++)
            {
                if (level >= 0)
                {
                    texture.SetData(level, strip, _rows, 0, strip.Width * strip.Height);
                }

                HalveInPlace(_rows, strip.Width, strip.Height);
                strip = new Xna.Rectangle(0, strip.Y / 2, strip.Width / 2, strip.Height / 2);
            }
        }

        if (cells is not null)
        {
            _texelCells[page] = cells;
        }

        return texture;
    }
}
