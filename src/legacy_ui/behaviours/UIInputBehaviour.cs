/*
 * Each Tick polls the listed keys and passes their presses and releases on to the control.
 */
namespace Velloran.LegacyUi;

/// <summary>Lets keys press its control.</summary>
public class UIInputBehaviour : UIBehaviourBase
{
    [Editable] private List<Key> m_inputKeys = [];

    public bool this[Key key]
    {
        get => m_inputKeys.Contains(key);
        set
        {
            if (!value)
            {
                m_inputKeys.Remove(key);
            }
            else if (!this[key])
            {
                // A key listed twice would press the control twice in one Tick.
                m_inputKeys.Add(key);
            }
        }
    }

    public override void Tick()
    {
        // An index loop tolerates a handler that edits the list, where foreach would throw.
        for (var i = 0; i < m_inputKeys.Count; i++)
        {
            var key = m_inputKeys[i];
            if (Keys.WentDown(key))
            {
                Control.Down();
            }

            if (Keys.WentUp(key))
            {
                Control.Up();
                Control.Release();
            }
        }
    }
}
