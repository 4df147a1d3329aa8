/*
 * Tells equal objects apart by their identity hash and frames a stack trace for a deadlock
 * message.
 */
using System.Runtime.CompilerServices;

namespace Velloran.Core;

/// <summary>Formats objects and stack traces for the lock's reports.</summary>
public static class StringUtils
{
    public static string ObjectToString(object obj) => $"{obj} ({RuntimeHelpers.GetHashCode(obj):X})";

    /// <summary>
    /// The empty first and last parts put the block on lines of its own.
    /// </summary>
    public static string WrapStackTrace(string? stackTrace) => string.Join(
        Environment.NewLine,
        "",
        "------------------StackTrace------------------",
        stackTrace,
        "----------------End StackTrace----------------",
        "");
}
