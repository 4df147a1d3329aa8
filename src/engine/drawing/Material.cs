using System.Runtime.CompilerServices;

namespace Velloran.Engine.Drawing;

/// <summary>The effects that one drawable is drawn with. Each can also be reached by name; unknown names are harmless.</summary>
public sealed class Material
{
    /// <summary>The tint that changes nothing; it is doubled before use.</summary>
    private static readonly Color NeutralTint = new(0.5f, 0.5f, 0.5f, 0.5f);

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool Additive;

    public Color Color = Color.White;
    public Color TintColor = NeutralTint;

    /// <summary>0 is whole; from 1 on nothing is left.</summary>
    public float Dissolve;

    /// <summary>The glow along a dissolving edge.</summary>
    public Color LightColor = new(0.4f, 0.95f, 1, 1);

    /// <summary>How fine the dissolving patches are; 100 makes them about a sixtieth of the screen's width.</summary>
    public float NoiseScale = 100;

    /// <summary>The part of a plain sprite that shows, from its left edge.</summary>
    public float Cutoff = 1;

    /// <summary>How far the picture is covered by <see cref="FlashColor"/>, 0 to 1.</summary>
    public float Flash;

    public Color FlashColor = Color.White;

    /// <summary>The outline's opacity, 0 to 1.</summary>
    public float Outline;

    public Color OutlineColor = Color.White;

    /// <summary>The outline's width, in steps of three screen pixels.</summary>
    public float OutlineSize = 1;

    private float _unknownFloat;
    private Color _unknownColor;

    internal Color Tint => Color * TintColor * new Color(2, 2, 2, 2);

    public bool Has(string name) =>
        !Unsafe.AreSame(ref FloatNamed(name), ref _unknownFloat) || !Unsafe.AreSame(ref ColorNamed(name), ref _unknownColor);

    public float GetFloat(string name) => FloatNamed(name);

    public void SetFloat(string name, float value) => FloatNamed(name) = value;

    public Color GetColor(string name) => ColorNamed(name);

    public void SetColor(string name, Color value) => ColorNamed(name) = value;

    private ref float FloatNamed(string name)
    {
        _unknownFloat = 0;
        switch (name)
        {
            case "_Dissolve": return ref Dissolve;
            case "_NoiseScale": return ref NoiseScale;
            case "_Cutoff": return ref Cutoff;
            case "_Flash": return ref Flash;
            case "_Outline": return ref Outline;
            case "_OutlineSize": return ref OutlineSize;
            default: return ref _unknownFloat;
        }
    }

    private ref Color ColorNamed(string name)
    {
        _unknownColor = default;
        switch (name)
        {
            case "_Color": return ref Color;
            case "_TintColor": return ref TintColor;
            case "_LightColor": return ref LightColor;
            case "_FlashColor": return ref FlashColor;
            case "_OutlineColor": return ref OutlineColor;
            default: return ref _unknownColor;
        }
    }
}
