namespace Velloran.LegacyUi;

/// <summary>One glyph: two opposite corners of its quad from the pen, and their places on the texture.</summary>
public sealed class FontChar
{
    /// <summary>It came from the dynamic font, whose glyphs have their maximum in <see cref="P0"/>.</summary>
    public bool IsDynamic { get; set; }

    /// <summary>The upper left corner.</summary>
    [Editable] public Vector3 P0 { get; set; }

    [Editable] public Vector3 P1 { get; set; }

    [Editable] public Vector3 Uv0 { get; set; }

    [Editable] public Vector3 Uv1 { get; set; }

    /// <summary>It lies turned on its texture.</summary>
    [Editable] public bool Flipped { get; set; }

    /// <summary>One for each corner, in a font with gradients.</summary>
    [Editable] public Vector2[] GradientUv { get; set; } = [];

    [Editable] public float Advance { get; set; }

    /// <summary>In a packed font: 0 blue, 1 green, 2 red, 3 alpha.</summary>
    [Editable] public int Channel { get; set; }

    public void SetP0X(float x) => P0 = P0 with { X = x };

    public void SetUv0X(float x) => Uv0 = Uv0 with { X = x };

    public void SetUv0Y(float y) => Uv0 = Uv0 with { Y = y };

    public void SetUv1X(float x) => Uv1 = Uv1 with { X = x };

    public void SetUv1Y(float y) => Uv1 = Uv1 with { Y = y };
}

/// <summary>What is added to the pen's advance between two characters.</summary>
public sealed class FontKerning
{
    [Editable] public int First { get; set; }

    [Editable] public int Second { get; set; }

    [Editable] public float Amount { get; set; }
}
