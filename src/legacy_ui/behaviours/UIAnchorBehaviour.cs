namespace Velloran.LegacyUi;

/// <summary>A side of the screen.</summary>
public enum UISideAnchor
{
    Left,
    Right,
}

/// <summary>Keeps its object at the left or right edge of what the camera sees.</summary>
public class UIAnchorBehaviour : UIBehaviourBase
{
    [Editable] private bool m_useSafeArea = true;
    [Editable] private UISideAnchor m_anchor;
    [Editable] private float m_offset;

    private int m_height;
    private int m_width;

    /// <summary>Used instead of the panel's camera.</summary>
    public Camera? ManualCamera { get; set; }

    public UISideAnchor Anchor { get => m_anchor; set => m_anchor = value; }

    /// <summary>World units that are added to x, on either side.</summary>
    public float Offset { get => m_offset; set => m_offset = value; }

    public override void Init(Panel owner)
    {
        base.Init(owner);
        RecalculatePosition();
    }

    public override void Tick()
    {
        if (m_width != QKScreen.Width || m_height != QKScreen.Height)
        {
            RecalculatePosition();
        }
    }

    public void RecalculatePosition()
    {
        if ((ManualCamera ?? Panel?.Camera) is { } camera)
        {
            Transform.Position = GetAnchorPosition(camera) + Vector3.UnitX * m_offset;
            (m_width, m_height) = (QKScreen.Width, QKScreen.Height);
        }
    }

    protected virtual Vector3 GetAnchorPosition(Camera camera)
    {
        var area = m_useSafeArea ? QKScreen.SafeArea : new Rect(0f, 0f, QKScreen.Width, 0f);
        var share = (m_anchor == UISideAnchor.Left ? area.X : area.Width) / QKScreen.Width;
        var position = Transform.Position;
        return camera.ScreenToWorld(camera.WorldToScreen(position) with { X = share * Display.Width }) with { Z = position.Z };
    }
}
