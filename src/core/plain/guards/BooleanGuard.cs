/*
 * Throws an AssertionException when a flag differs from the expected value, and tells the
 * compiler's null analysis which value holds after the call.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velloran.Core;

/// <summary>Preconditions on flags.</summary>
public static class BooleanGuard
{
    public static void ShouldBeTrue([DoesNotReturnIf(false)] this bool value, string? valueName = null, string? because = null)
    {
        if (!value)
        {
            // A flag named ready reads: The value "ready" (System.Boolean : False) should be true.
            throw new AssertionException(AssertBuild.ValueAssertion(false, valueName, null, "be true"), because);
        }
    }

    public static void ShouldBeFalse([DoesNotReturnIf(true)] this bool value, string? valueName = null, string? because = null)
    {
        if (value)
        {
            throw new AssertionException(AssertBuild.ValueAssertion(true, valueName, null, "be false"), because);
        }
    }
}
