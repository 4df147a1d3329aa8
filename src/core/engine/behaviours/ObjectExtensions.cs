namespace Velloran.Core.Engine;

/// <summary>The framework's name for the engine's test of whether something still exists.</summary>
public static class ObjectExtensions
{
    // Not an extension method, or every call would be ambiguous with the engine's.
    public static bool IsAlive(object? value) => value.IsAlive();
}
