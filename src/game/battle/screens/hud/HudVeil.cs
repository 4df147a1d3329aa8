namespace Velloran.Game.Battle;

/// <summary>
/// Lets a HUD widget fade while an enemy or the open portal is behind it, so that the HUD never hides what the player must see.
/// A stick that is held stays as it is: it stands under the pointer, where the player looks.
/// </summary>
public sealed class HudVeil : Behaviour
{
    /// <summary>Alpha a second: the widget neither blinks nor lags behind an enemy that flies past.</summary>
    public const float FadeSpeed = 5f;

    private static readonly List<Collider> Found = [];

    [Editable] private WidgetGroup _group = null!;

    /// <summary>The area that the widget covers; by default its own.</summary>
    [Editable] private WidgetBox? _box;

    [Editable] private float _seeThroughAlpha = 0.25f;
    [Editable] private JoystickController? _stick;

    private LayerSet _behind;
    private int _portals;

    /// <summary>The widget's alpha while something that matters is behind it.</summary>
    public float SeeThroughAlpha => _seeThroughAlpha;

    /// <summary>The stick that this veil fades while it rests, if it veils one.</summary>
    public JoystickController? Stick => _stick;

    /// <summary>Whether something that matters is behind the widget now.</summary>
    public bool IsCovering { get; private set; }

    protected override void OnCreate()
    {
        _box ??= Require<WidgetBox>();
        _portals = Layers.IndexOf("HeroTriggers");
        _behind = LayerSet.Named("Enemies") | LayerSet.Of(_portals);
    }

    protected override void OnActivated()
    {
        IsCovering = false;
        _group.Alpha = 1;
    }

    protected override void OnLateFrame()
    {
        IsCovering = _stick is not { Pressed: true } && Scene.View is { } view && CoversAny(view);
        _group.Alpha = Maths.MoveTowards(_group.Alpha, IsCovering ? _seeThroughAlpha : 1, FadeSpeed * Time.UnscaledDelta);
    }

    private bool CoversAny(Camera view)
    {
        var box = _box!;
        var (a, b) = (box.Transform.ToWorldPoint(box.Rect.Min.ToVector3()).XY, box.Transform.ToWorldPoint(box.Rect.Max.ToVector3()).XY);
        var (min, max) = (view.ScreenToWorld(Display.ToScreenSpace(a)).XY, view.ScreenToWorld(Display.ToScreenSpace(b)).XY);
        Probe.OverlapBoxAll((min + max) / 2, Vector2.Abs(max - min), _behind, Found);
        foreach (var collider in Found)
        {
            if (collider.SceneObject.Layer != _portals || collider.Get<LevelExitController>() is { IsOpen: true })
            {
                return true;
            }
        }

        return false;
    }
}
