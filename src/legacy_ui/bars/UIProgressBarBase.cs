namespace Velloran.LegacyUi;

/// <summary>What both progress bars share: a fraction that is stored blended between two limits.</summary>
public abstract class UIProgressBarBase : UIBehaviourBase
{
    protected const string CutoutPropertyName = "_Cutoff";

    [Editable] private float m_value;
    [Editable] private float m_minAlphaValue;
    [Editable] private float m_maxAlphaValue = 1f;

    /// <summary>Takes a fraction, but reads as the blended number.</summary>
    public virtual float Value
    {
        get => m_value;
        set
        {
            var blended = Maths.Lerp(m_minAlphaValue, m_maxAlphaValue, value);
            if (blended != m_value)
            {
                SetValueInternal(blended);
            }
        }
    }

    public abstract void UpdateProgress();

    protected void SetValueInternal(float value)
    {
        m_value = value;
        UpdateProgress();
        RaiseValueChanged(m_value);
    }

    private protected abstract void RaiseValueChanged(float value);
}
