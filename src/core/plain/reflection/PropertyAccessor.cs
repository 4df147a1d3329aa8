/*
 * Wraps one reflected property so that its value is read and written through IAccessor. Name comes
 * from the caller and may differ from the property's own name, which ToString prints instead.
 */
using System.Reflection;

namespace Velloran.Core;

/// <summary>An accessor for a property, public or not.</summary>
public sealed class PropertyAccessor(PropertyInfo property, string name) : IAccessor
{
    private readonly PropertyInfo m_pi = property;

    public string Name { get; } = name;

    public MemberInfo MemberInfo => m_pi;

    public Type DataType => m_pi.PropertyType;

    public object? GetValue(object? obj) => m_pi.GetValue(obj);

    public void SetValue(object? obj, object? value) => m_pi.SetValue(obj, value);

    public override string ToString() => $"{nameof(PropertyAccessor)} for {m_pi.DeclaringType?.Name} {m_pi.Name} ({DataType.Name})";
}
