/*
 * TweenTo notes the start, the target and a zero clock and raises InProggres, and Tick then blends
 * the scale until the duration is over. If the control can be held down, a release starts the way
 * back. Otherwise Tick starts it itself when the shrinking ends.
 */
namespace Velloran.LegacyUi;

/// <summary>Shrinks its object when it is pressed: for as long as it is held, or there and back again.</summary>
public class UITweenBehaviour : UIBehaviourBase
{
    /// <summary>Follows the pointer as it leaves and re-enters the pressed control.</summary>
    [Editable] private bool m_isUseHover = true;

    [Editable] private bool m_canHeldDown = true;
    [Editable] private Vector3 m_onDownScale = new(0.9f);
    [Editable] private float m_tweenDuration = 0.1f;

    private Vector3 m_tweenTargetScale = Vector3.One;
    private Vector3 m_tweenStartingScale = Vector3.One;
    private float m_tweenTimeElapsed;
    private Vector3 m_onUpScaleStore = Vector3.One;
    private Vector3 m_onDownScaleStore = Vector3.One;

    public override void Init(Panel owner)
    {
        base.Init(owner);
        // The scale found here counts as the resting one, and the pressed scale is a factor of it:
        // 2 with 0.9 gives 1.8.
        m_onUpScaleStore = Transform.LocalScale;
        m_onDownScaleStore = m_onUpScaleStore * m_onDownScale;
        m_tweenTimeElapsed = 0f;
        Control.EventDown += OnButtonDown;
        if (m_canHeldDown)
        {
            Control.EventRelease += OnButtonRelease;
        }

        // A control that is already pressed follows the hover without waiting for another press.
        FollowHover(Control.Pressed);
    }

    public override void DeInit()
    {
        FollowHover(false);
        Control.EventDown -= OnButtonDown;
        Control.EventRelease -= OnButtonRelease;
        base.DeInit();
    }

    public override void Tick()
    {
        if (!InProggres)
        {
            return;
        }

        // The time is added after the blend. With a duration of 0.1 and steps of 0.04, three Ticks
        // blend at 0, 0.4 and 0.8, and the third then snaps to the target.
        Transform.LocalScale = Maths.Lerp(m_tweenStartingScale, m_tweenTargetScale, m_tweenTimeElapsed / m_tweenDuration);
        m_tweenTimeElapsed += Time.Delta;
        if (m_tweenTimeElapsed < m_tweenDuration)
        {
            return;
        }

        Transform.LocalScale = m_tweenTargetScale;
        // A held control rests at either end. Otherwise only the resting scale ends the tween.
        if (m_canHeldDown || m_tweenTargetScale == m_onUpScaleStore)
        {
            InProggres = false;
        }
        else
        {
            TweenTo(m_onUpScaleStore);
        }
    }

    protected virtual void ButtonDown()
    {
        // Starting from the resting scale lets a press in the middle of a tween show the whole
        // shrink.
        Transform.LocalScale = m_onUpScaleStore;
        TweenTo(m_onDownScaleStore);
    }

    protected virtual void ButtonUp() => TweenTo(m_onUpScaleStore);

    protected virtual void OnHoverIn() => ButtonDown();

    protected virtual void OnHoverOut() => ButtonUp();

    private void OnButtonDown()
    {
        ButtonDown();
        FollowHover(true);
    }

    private void OnButtonRelease()
    {
        ButtonUp();
        FollowHover(false);
    }

    private void TweenTo(Vector3 scale)
    {
        // Tick would divide by this duration, so the scale is set at once and no tween starts.
        if (m_tweenDuration <= 0f)
        {
            Transform.LocalScale = scale;
            return;
        }

        (m_tweenStartingScale, m_tweenTargetScale, m_tweenTimeElapsed) = (Transform.LocalScale, scale, 0f);
        InProggres = true;
    }

    private void FollowHover(bool follows)
    {
        // Removing first keeps repeated presses from subscribing the handlers twice.
        Control.EventHoverIn -= OnHoverIn;
        Control.EventHoverOut -= OnHoverOut;
        if (follows && m_isUseHover)
        {
            Control.EventHoverIn += OnHoverIn;
            Control.EventHoverOut += OnHoverOut;
        }
    }
}
