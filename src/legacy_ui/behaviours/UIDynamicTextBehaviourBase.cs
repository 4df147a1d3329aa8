/*
 * Binds a text to a string method that is found by name through reflection. Init resolves the
 * event and the getter before it subscribes UpdateText, and DeInit takes both subscriptions back.
 * The two callbacks hide whether the named member is a field, a property or an event.
 */
using System.Reflection;

namespace Velloran.LegacyUi;

/// <summary>Shows what a named method of a component returns, renewed when the panel appears and when a named event is raised.</summary>
public abstract class UIDynamicTextBehaviourBase : UIBehaviourBase
{
    /// <summary>
    /// Reflection on a derived type leaves out the private members of its bases, so Find asks each
    /// type for its own members only.
    /// </summary>
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Editable] private Behaviour m_getterComponent = null!;
    [Editable] private Behaviour m_eventComponent = null!;
    [Editable] private string m_getterName = "";
    [Editable] private string m_eventName = "";

    /// <summary>
    /// Stays null, like its counterpart, when no event name is set.
    /// </summary>
    private ActionNative<Action>? m_addCallback;
    private ActionNative<Action>? m_removeCallback;

    public Behaviour GetterComponent { get => m_getterComponent; set => m_getterComponent = value; }

    public Behaviour EventComponent { get => m_eventComponent; set => m_eventComponent = value; }

    public string GetterName { get => m_getterName; set => m_getterName = value; }

    /// <summary>A field, a property or an event, looked for in that order. Empty is none.</summary>
    public string EventName { get => m_eventName; set => m_eventName = value; }

    protected Func<string> m_valueGetter { get; private set; } = null!;

    public override void Init(Panel owner)
    {
        base.Init(owner);
        if (m_eventName.Length > 0)
        {
            BindEvent();
        }

        var getter = Find<MethodInfo>(m_getterComponent, m_getterName)
            ?? throw new MissingMethodException(m_getterComponent.GetType().Name, m_getterName);
        // The method must take no arguments and return a string, or this throws here instead of at
        // the first refresh.
        m_valueGetter = getter.CreateDelegate<Func<string>>(m_getterComponent);
        m_addCallback.SafeInvoke(UpdateText);
        owner.EventAppearStart += UpdateText;
    }

    public override void DeInit()
    {
        Panel.EventAppearStart -= UpdateText;
        // Delegates compare by target and method, so this new one matches the one that Init added.
        m_removeCallback.SafeInvoke(UpdateText);
        base.DeInit();
    }

    protected abstract void UpdateText();

    private static TMember? Find<TMember>(object source, string name)
        where TMember : MemberInfo
    {
        // Starts at the most derived type, so a redeclared member hides the one in its base.
        for (var type = source.GetType(); type is not null; type = type.BaseType)
        {
            if (type.GetMember(name, OwnMembers).OfType<TMember>().FirstOrDefault() is { } member)
            {
                return member;
            }
        }

        return null;
    }

    private void BindEvent()
    {
        // An event declared without accessors has a private field of the same name, so it is found
        // here and rewritten as a field.
        if (FindAccessor() is { } member)
        {
            m_addCallback = Rewriting(member, Delegate.Combine, "op_Addition");
            m_removeCallback = Rewriting(member, Delegate.Remove, "op_Subtraction");
            return;
        }

        var source = Find<EventInfo>(m_eventComponent, m_eventName)
            ?? throw new Exception($"Null eventInfo on {m_eventComponent.GetFullName()} {m_eventName} owner is {this.GetFullName()}");
        // Calling the accessor directly also works for a non-public event, which
        // EventInfo.AddEventHandler refuses.
        m_addCallback = new ActionNative<Action>(handler => source.AddMethod!.Invoke(m_eventComponent, [handler]));
        m_removeCallback = new ActionNative<Action>(handler => source.RemoveMethod!.Invoke(m_eventComponent, [handler]));
    }

    private IAccessor? FindAccessor() =>
        Find<FieldInfo>(m_eventComponent, m_eventName) is { } stored ? new FieldAccessor(stored, m_eventName)
        : Find<PropertyInfo>(m_eventComponent, m_eventName) is { } property ? new PropertyAccessor(property, m_eventName)
        : null;

    /// <summary>Replaces the member's value: a plain callback by <paramref name="change"/>, an event object by its operator.</summary>
    private ActionNative<Action> Rewriting(IAccessor member, Func<Delegate?, Delegate?, Delegate?> change, string operatorName)
    {
        // Other types need a public static operator with an Action on the right, and First throws
        // if there is none.
        var byOperator = member.DataType == typeof(Action)
            ? null
            : member.DataType.GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)
                .First(method => method.Name == operatorName && method.GetParameters()[1].ParameterType == typeof(Action));

        return new ActionNative<Action>(handler =>
        {
            // Combine and Remove return a new delegate and leave the old one as it was, so the
            // result has to be stored back.
            var before = member.GetValue(m_eventComponent);
            var after = byOperator is null ? change((Delegate?)before, handler) : byOperator.Invoke(null, [before, handler]);
            member.SetValue(m_eventComponent, after);
        });
    }
}
