/*
 * A press raises a flag, and while it is up each Tick turns the touch position into a fraction and
 * assigns it to Value. Release or leaving the control lowers it.
 */
namespace Velloran.LegacyUi;

/// <summary>A progress bar that follows the finger while it is pressed: 0 is its left or top edge. Its sprite must be centred.</summary>
public class UISliderBehaviour : UIProgressBarBehaviour
{
    [Editable] protected UIScrollableArea.Axes m_scrollAxes;

    private Sprite m_sprite = null!;
    private bool m_dragEnabled;

    /// <summary>The bar's size in the world.</summary>
    protected Vector2 BarSize => m_sprite.Size * Transform.WorldScale.XY;

    public override void Init(Panel owner)
    {
        // The base already calls UpdateProgress here, so an override of that runs before m_sprite
        // is set.
        base.Init(owner);
        // Drag and BarSize must measure the sprite's own object.
        Transform = m_progressBar!.Transform;
        m_sprite = m_progressBar.Sprite!;
        Control.EventDown += OnEventDown;
        Control.EventRelease += OnEventRelease;
        Control.EventHoverOut += OnEventHoverOut;
    }

    public override void DeInit()
    {
        Control.EventDown -= OnEventDown;
        Control.EventRelease -= OnEventRelease;
        Control.EventHoverOut -= OnEventHoverOut;
        base.DeInit();
    }

    public override void Tick()
    {
        if (m_dragEnabled)
        {
            Drag();
        }
    }

    protected virtual void OnEventDown() => m_dragEnabled = true;

    protected virtual void OnEventRelease() => m_dragEnabled = false;

    protected virtual void OnEventHoverOut() => m_dragEnabled = false;

    private void Drag()
    {
        var fromMiddle = (Control.Touch.WorldPosition - Transform.Position).XY / BarSize;
        // On a bar 4 units wide, a touch 1 unit right of the middle gives 0.5 + 0.25 = 0.75.
        Value = 0.5f + (m_scrollAxes == UIScrollableArea.Axes.XAxis ? fromMiddle.X : -fromMiddle.Y);
    }
}
