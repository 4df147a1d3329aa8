/*
 * Offers the null-or-empty check as an extension, which may be called on null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velloran.Core;

/// <summary>Small helpers for texts.</summary>
public static class StringExtensions
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);
}
