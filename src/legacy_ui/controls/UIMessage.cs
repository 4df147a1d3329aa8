/*
 * Holds a target, a method name and an optional argument, and makes the call when SafeInvoke is
 * used. Both overloads end in Send, which does nothing without a live target or a name.
 */
namespace Velloran.LegacyUi;

/// <summary>A call by name that a control makes on every component of a target object.</summary>
public sealed class UIMessage(bool disableArgument)
{
    [Editable] private SceneObject? m_targetObject;
    [Editable] private SceneObject? m_argument;
    [Editable] private string m_methodname = "";
    [Editable] private bool m_disableArgument = disableArgument;

    public UIMessage()
        : this(disableArgument: false)
    {
    }

    public SceneObject? TargetObject { get => m_targetObject; set => m_targetObject = value; }

    public SceneObject? Argument { get => m_argument; set => m_argument = value; }

    public string Methodname { get => m_methodname; set => m_methodname = value; }

    public bool DisableArgument { get => m_disableArgument; set => m_disableArgument = value; }

    /// <summary>
    /// Passes no argument when it is disabled; otherwise passes exactly one, even if it is null.
    /// </summary>
    public void SafeInvoke() => Send(m_disableArgument ? [] : [m_argument]);

    /// <summary>
    /// Passes the given argument whatever DisableArgument says.
    /// </summary>
    public void SafeInvoke(object? argument) => Send([argument]);

    private void Send(object?[] arguments)
    {
        if (m_targetObject.IsAlive() && m_methodname.Length > 0)
        {
            m_targetObject.CallByName(m_methodname, arguments);
        }
    }
}
