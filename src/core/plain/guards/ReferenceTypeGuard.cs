/*
 * Throws an AssertionException when a reference is null or not null against expectation,
 * describing the value by its type and text.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velloran.Core;

/// <summary>Preconditions on references.</summary>
public static class ReferenceTypeGuard
{
    public static void ShouldBeNull<T>(this T? nullableValue, string? valueName = null, string? because = null)
        where T : class
    {
        if (nullableValue is not null)
        {
            throw new AssertionException(AssertBuild.ValueAssertion(nullableValue, valueName, null, "be null"), because);
        }
    }

    public static void ShouldNotBeNull<T>([NotNull] this T? nullableValue, string? valueName = null, string? because = null)
        where T : class
    {
        if (nullableValue is null)
        {
            // A null has no run-time type, so the static one is passed; a string then shows as
            // (System.String : null).
            throw new AssertionException(AssertBuild.ValueAssertion(null, valueName, typeof(T), "not be null"), because);
        }
    }
}
