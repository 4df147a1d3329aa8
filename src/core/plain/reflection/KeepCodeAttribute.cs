namespace Velloran.Core;

/// <summary>Marks code that must stay in a build from which uncalled code is stripped.</summary>
[AttributeUsage(AttributeTargets.All)]
public class KeepCodeAttribute : Attribute;
