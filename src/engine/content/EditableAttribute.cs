namespace Velloran.Engine.Content;

/// <summary>
/// Lets content set a field or property by name, and makes instantiation copy it. Public fields need no mark. A marked read-only
/// field holds a record that its owner makes, and that is filled in place.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EditableAttribute : Attribute;
