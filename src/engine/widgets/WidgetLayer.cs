namespace Velloran.Engine.Widgets;

/// <summary>
/// The root of a screen, or of a few widgets in the world. It draws everything below it in tree order, sprites and particles too.
/// A layer inside another one stands on its own.
/// </summary>
public sealed class WidgetLayer : Drawable
{
    /// <summary>Drawn among the world's sprites, in world units, and never pressed.</summary>
    public bool InWorld;

    /// <summary>Higher layers cover lower ones and get presses first.</summary>
    [Editable]
    public int SortOrder { get => SortingOrder; set => SortingOrder = value; }

    public override bool IsOnScreen => !InWorld;

    public override bool DrawsChildren => true;

    internal static LiveList<WidgetLayer> Live => RunState<LiveList<WidgetLayer>>.Current;

    public override void Draw(DrawList list)
    {
        for (var above = Transform.Parent; above is not null; above = above.Parent)
        {
            list.Tint *= TintOf(above.SceneObject);
        }

        DrawBranch(SceneObject, list);
    }

    internal static void LayOutAll()
    {
        foreach (var layer in Live)
        {
            if (layer.Transform.Parent?.SceneObject.GetInParents<WidgetLayer>() is null)
            {
                WidgetBox.LayOut(layer.Transform);
            }
        }
    }

    /// <summary>Whether a child is drawn and pressed as part of its parent's layer.</summary>
    internal static bool Continues(SceneObject child) => child.IsActiveSelf && child.Get<WidgetLayer>() is null;

    protected override void OnActivated()
    {
        base.OnActivated();
        Live.Add(this);
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        Live.Remove(this);
    }

    private static Color TintOf(SceneObject widget) =>
        Color.White.WithAlpha(widget.Get<WidgetGroup>()?.Alpha ?? 1f) * (widget.Get<Pressable>()?.Tint ?? Color.White);

    private static void DrawBranch(SceneObject widget, DrawList list)
    {
        var outerTint = list.Tint;
        list.Tint *= TintOf(widget);
        if (list.Tint.A > 0f)
        {
            DrawOwn(widget, list);
            DrawChildren(widget, list);
        }

        list.Tint = outerTint;
    }

    private static void DrawOwn(SceneObject widget, DrawList list)
    {
        for (var i = 0; i < widget.Components.Count; i++)
        {
            if (widget.Components[i] is Drawable { IsLive: true, DrawsChildren: false } drawable)
            {
                list.Draw(drawable);
            }
        }
    }

    private static void DrawChildren(SceneObject widget, DrawList list)
    {
        var window = Clip.WindowOf(widget);
        if (window is not null)
        {
            list.PushClip(window.Rect, Flat(widget.Transform.DrawnMatrix));
        }

        foreach (var child in widget.Transform.ChildSpan)
        {
            if (Continues(child.SceneObject))
            {
                DrawBranch(child.SceneObject, list);
            }
        }

        if (window is not null)
        {
            list.PopClip();
        }
    }
}
