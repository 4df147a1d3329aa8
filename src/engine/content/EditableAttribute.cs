namespace Velloran.Engine.Content;

/// <summary>Lets content set a field or property by name, and makes instantiation copy it. Public fields need no mark.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EditableAttribute : Attribute;
