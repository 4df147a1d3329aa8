/*
 * Wraps one reflected field or property, so that callers can read and write it without asking
 * which of the two it is. Set runs no checks itself, so ValueReader.Fill calls Check before it.
 */
using System.Reflection;

namespace Velloran.Engine.Content;

/// <summary>A field or property that content can set.</summary>
public sealed class EditableMember
{
    private readonly ContentCheckAttribute[] _checks;

    internal EditableMember(MemberInfo info)
    {
        Info = info;
        _checks = [.. info.GetCustomAttributes<ContentCheckAttribute>()];
    }

    public MemberInfo Info { get; }

    public string Name => Info.Name;

    public Type Type => Info is FieldInfo stored ? stored.FieldType : ((PropertyInfo)Info).PropertyType;

    public object? Get(object target) => Info is FieldInfo field ? field.GetValue(target) : ((PropertyInfo)Info).GetValue(target);

    /// <summary>
    /// A struct target must come in boxed, and the box itself is changed. An exception from a
    /// property's setter arrives unwrapped, so a ContentException can still be caught as one.
    /// </summary>
    public void Set(object target, object? value)
    {
        if (Info is FieldInfo field)
        {
            field.SetValue(target, value);
        }
        else
        {
            ((PropertyInfo)Info).SetValue(target, value, BindingFlags.DoNotWrapExceptions, null, null, null);
        }
    }

    internal void Check(ContentNode node)
    {
        foreach (var check in _checks)
        {
            check.Check(node);
        }
    }
}
