/*
 * A press subscribes OnMove and a release takes it off, so the object moves only in between. Each
 * move adds the touch's step since the last one, which keeps the object's distance to the finger.
 */
namespace Velloran.LegacyUi;

/// <summary>Moves its object with the finger that presses it.</summary>
public class UIDragBehaviour : UIBehaviourBase
{
    private Vector3 m_lastPosition;

    public override void Init(Panel owner)
    {
        base.Init(owner);
        Control.EventDown += EventControlDown;
        Control.EventDownOnHoverIn += EventControlDownOnHoverIn;
        Control.EventRelease += EventControlRelease;
    }

    public override void DeInit()
    {
        Control.EventDown -= EventControlDown;
        Control.EventDownOnHoverIn -= EventControlDownOnHoverIn;
        Control.EventRelease -= EventControlRelease;
        // The object may go while it is still pressed, before a release has removed this handler.
        Control.EventMove -= OnMove;
        base.DeInit();
    }

    protected virtual void EventControlDown()
    {
        Control.EventMove += OnMove;
        m_lastPosition = Control.Touch.WorldPosition;
    }

    protected virtual void EventControlDownOnHoverIn()
    {
    }

    protected virtual void EventControlRelease() => Control.EventMove -= OnMove;

    protected virtual void OnMove()
    {
        var position = Control.Touch.WorldPosition;
        // Z is cleared so that dragging leaves the depth alone.
        Transform.Translate((position - m_lastPosition) with { Z = 0f });
        m_lastPosition = position;
    }
}
