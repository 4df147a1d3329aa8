namespace Velloran.Engine.Widgets;

/// <summary>
/// What buttons and toggles share: they swell under the pointer, squash when held, and dim and stay silent when not interactable.
/// </summary>
public abstract class Pressable : Behaviour, IPressHandler, IReleaseHandler, IClickHandler
{
    private const float SwellPerSquash = 0.4f;
    private const float SpringSeconds = 0.035f;
    private const float AtRest = 0.001f;

    public bool Interactable = true;

    /// <summary>The share by which it shrinks while held.</summary>
    public float Squash = 0.08f;

    public Color DisabledTint = new(0.55f, 0.53f, 0.62f);

    [SoundPath]
    public string ClickSound = "";

    private Vector3 _restScale;
    private float _growth;
    private float _growthSpeed;
    private bool _isHeld;

    /// <summary>Whether a click on its middle would work now: it is live, interactable and not covered.</summary>
    public bool IsReachable => Responds && WidgetHits.HandlerAt(ScreenCenter) == SceneObject;

    public Vector2 ScreenCenter => Get<WidgetBox>()?.ScreenCenter ?? Display.ToScreenSpace(Transform.Position.XY);

    internal Color Tint => Interactable ? Color.White : DisabledTint;

    private bool Responds => IsLive && Interactable && GroupsAllow(SceneObject);

    /// <summary>Does what a click does, if it is interactable.</summary>
    public void Press()
    {
        if (Responds)
        {
            Sounds.PlayOnce(ClickSound);
            Fire();
        }
    }

    void IPressHandler.OnPressed(PointerEvent pointer) => _isHeld = true;

    void IReleaseHandler.OnReleased(PointerEvent pointer) => _isHeld = false;

    void IClickHandler.OnClicked(PointerEvent pointer) => Press();

    private protected abstract void Fire();

    protected override void OnFrame()
    {
        var target = _isHeld ? -Squash : PointerRouter.Current.Hovered == SceneObject ? Squash * SwellPerSquash : 0f;
        target = target != 0f && Responds ? target : 0f;
        var growth = Maths.SmoothDamp(_growth, target, ref _growthSpeed, SpringSeconds, Time.UnscaledDelta);
        Grow(MathF.Abs(growth - target) < AtRest ? target : growth);
    }

    protected override void OnDeactivated()
    {
        _isHeld = false;
        Grow(0f);
    }

    private static bool GroupsAllow(SceneObject? widget) =>
        widget is null || (widget.Get<WidgetGroup>() is not { Interactable: false } && GroupsAllow(widget.Transform.Parent?.SceneObject));

    // At rest it leaves the scale alone, for an animator may be using it.
    private void Grow(float growth)
    {
        if (growth != _growth)
        {
            _restScale = _growth == 0f ? Transform.LocalScale : _restScale;
            _growth = growth;
            Transform.LocalScale = _restScale * (1f + growth);
        }
    }
}
