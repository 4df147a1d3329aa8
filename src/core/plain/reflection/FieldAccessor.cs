/*
 * Reads and writes one field through reflection; the object passed in is ignored when the field is
 * static.
 */
using System.Reflection;

namespace Velloran.Core;

/// <summary>An accessor for a field.</summary>
public sealed class FieldAccessor(FieldInfo field, string name) : IAccessor
{
    private readonly FieldInfo m_fi = field;

    /// <summary>
    /// Chosen by the creator and free to differ from the field's own name, which ToString shows.
    /// </summary>
    public string Name { get; } = name;

    public MemberInfo MemberInfo => m_fi;

    public Type DataType => m_fi.FieldType;

    public object? GetValue(object? obj) => m_fi.GetValue(obj);

    public void SetValue(object? obj, object? value) => m_fi.SetValue(obj, value);

    public override string ToString() => $"{nameof(FieldAccessor)} for {m_fi.DeclaringType?.Name} {m_fi.Name} ({DataType.Name})";
}
