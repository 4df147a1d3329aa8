/*
 * Rejects texts without characters, and in the wider guard null as well, by throwing an
 * AssertionException.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velloran.Core;

/// <summary>Preconditions on texts.</summary>
public static class StringGuard
{
    public static void ShouldNotBeEmpty(this string value, string? valueName = null, string? because = null)
    {
        if (value.Length == 0)
        {
            throw new AssertionException(AssertBuild.ValueAssertion(value, valueName, null, "not be empty"), because);
        }
    }

    public static void ShouldNotBeNullOrEmpty([NotNull] this string? value, string? valueName = null, string? because = null)
    {
        // Null must be ruled out first, because ShouldNotBeEmpty reads Length and would fail with
        // a NullReferenceException.
        value.ShouldNotBeNull(valueName, because);
        value.ShouldNotBeEmpty(valueName, because);
    }
}
