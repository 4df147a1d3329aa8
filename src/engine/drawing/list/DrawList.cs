using System.Runtime.InteropServices;

namespace Velloran.Engine.Drawing;

/// <summary>
/// What drawables draw on. Shapes are given in their own space with a matrix into the world (or into screen pixels, for a
/// drawable that is on the screen); later ones cover earlier ones, and whatever is out of sight is dropped.
/// </summary>
public sealed partial class DrawList
{
    public static readonly Vector2 ScreenSize = new(1080, 1920);

    private static readonly Rect WholeScreen = Rect.FromMinMax(-ScreenSize / 2, ScreenSize / 2);
    private static readonly Material Plain = new();

    // The quads of the current material wait here, because effects go over all of them in passes.
    private readonly List<Quad> _pending = [];
    private readonly Stack<Rect> _outerClips = [];
    private Matrix3x2 _view = Matrix3x2.Identity;
    private Rect _clip = WholeScreen;
    private Material _material = Plain;
    private DrawGroup? _group;

    public Color Background { get; private set; }

    public QuadBuffer Output { get; } = new();

    /// <summary>The part of the world (or screen) in sight, for drawables that can skip work outside it.</summary>
    public Rect VisibleArea => Matrix3x2.Invert(_view, out var inverse) ? Enclose(_clip, inverse) : default;

    /// <summary>Multiplies every colour until the drawable that set it is done; how a parent fades the drawables it draws.</summary>
    public Color Tint
    {
        get;
        set
        {
            Flush();
            field = value;
        }
    } = Color.White;

    /// <summary>Lets a drawable draw itself, with its material.</summary>
    public void Draw(Drawable drawable)
    {
        var (material, tint) = (_material, Tint);
        UseMaterial(drawable.Material);
        drawable.Draw(this);
        UseMaterial(material);
        Tint = tint;
    }

    /// <summary>Changes the material for the shapes that follow. Null is the plain one.</summary>
    public void UseMaterial(Material? material)
    {
        Flush();
        _material = material ?? Plain;
    }

    /// <summary>Keeps the shapes that follow inside an area (its upright box, if it is rotated), until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect area, in Matrix3x2 matrix)
    {
        Flush();
        _outerClips.Push(_clip);
        var box = Enclose(area, matrix * _view);
        var min = Vector2.Max(box.Min, _clip.Min);
        _clip = Rect.FromMinMax(min, Vector2.Max(min, Vector2.Min(box.Max, _clip.Max)));
    }

    public void PopClip()
    {
        Flush();
        _clip = _outerClips.Pop();
    }

    /// <summary>Draws any four corners, given in order around their edge.</summary>
    public void Quad(AtlasPage page, in Corner a, in Corner b, in Corner c, in Corner d, in Matrix3x2 matrix)
    {
        var toScreen = matrix * _view;
        Add(new Quad(page, Placed(a, toScreen), Placed(b, toScreen), Placed(c, toScreen), Placed(d, toScreen)));
    }

    public void Triangle(AtlasPage page, in Corner a, in Corner b, in Corner c, in Matrix3x2 matrix) => Quad(page, a, b, c, c, matrix);

    internal static Rect Enclose(Rect area, in Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(area.Center, matrix);
        var half = area.Size / 2;
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * half.X) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * half.Y);
        return Rect.FromMinMax(centre - reach, centre + reach);
    }

    internal void Reset(Color background)
    {
        Background = background;
        Output.Clear();
    }

    /// <summary>Starts afresh for each drawable, so that one that threw halfway does not spoil the next.</summary>
    internal void Begin(in Matrix3x2 view, DrawGroup? group)
    {
        _pending.Clear();
        _outerClips.Clear();
        (_view, _group, _clip, _material, Tint) = (view, group, WholeScreen, Plain, group?.Color ?? Color.White);
    }

    private static Corner Placed(in Corner corner, in Matrix3x2 matrix) =>
        corner with { Position = Vector2.Transform(corner.Position, matrix) };

    private void Add(in Quad quad)
    {
        var min = Vector2.Min(Vector2.Min(quad.A.Position, quad.B.Position), Vector2.Min(quad.C.Position, quad.D.Position));
        var max = Vector2.Max(Vector2.Max(quad.A.Position, quad.B.Position), Vector2.Max(quad.C.Position, quad.D.Position));
        var inSight = Vector2.LessThanAll(Vector2.Max(min, _clip.Min), Vector2.Min(max, _clip.Max));
        if (inSight && quad.A.Color.A + quad.B.Color.A + quad.C.Color.A + quad.D.Color.A > 0)
        {
            _pending.Add(quad);
        }
    }

    private void Flush()
    {
        if (_pending.Count == 0)
        {
            return;
        }

        var shared = _group?.Material ?? Plain;
        var ink = new Ink(_clip, Tint * _material.Tint * shared.Tint, _material.Additive || shared.Additive);
        if (ink.Tint.A > 0)
        {
            MaterialPasses.Draw(CollectionsMarshal.AsSpan(_pending), ink, _material, shared, Output);
        }

        _pending.Clear();
    }
}
