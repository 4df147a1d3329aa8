namespace Velloran.Core;

/// <summary>Names the field under which a member is serialised.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SerializedName(string fieldName) : KeepCodeAttribute
{
    public string FieldName { get; } = fieldName;
}
