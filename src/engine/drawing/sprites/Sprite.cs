namespace Velloran.Engine.Drawing;

/// <summary>A picture on an atlas page. Its measures are in its own units, from its pivot; content names it by its path.</summary>
public sealed class Sprite(string name, AtlasPage page) : IContentValue<Sprite>
{
    public string Name => name;

    public AtlasPage Page => page;

    public Vector2 Min { get; init; }

    public Vector2 Max { get; init; }

    /// <summary>The left and bottom borders that slicing keeps.</summary>
    public Vector2 BorderMin { get; init; }

    public Vector2 BorderMax { get; init; }

    public Vector2 Size => Max - Min;

    public Rect Area => Rect.FromMinMax(Min, Max);

    internal Vector2 UvMin { get; init; }

    internal Vector2 UvMax { get; init; }

    /// <summary>For a glyph, how far the pen moves on.</summary>
    internal float Advance { get; init; }

    public static Sprite Read(ContentNode node) =>
        SpriteAtlas.Find(node.AsText()) ?? throw node.Unknown("sprite", node.AsText(), SpriteAtlas.Names);

    /// <summary>The page's coordinates of a point given as shares of the width and height.</summary>
    public Vector2 UvAt(Vector2 share) => UvMin + (UvMax - UvMin) * share;

    public override string ToString() => name;
}
