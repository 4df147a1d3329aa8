using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics.X86;

namespace Velloran.Engine;

/// <summary>
/// Asks the processor to bring an object into the cache before a walk reaches it. A scene larger than the cache is walked object
/// by object, and the processor cannot guess where the next one is, so without a hint each waits for memory in turn.
/// </summary>
internal static class CacheHints
{
    private const int LineSize = 64;

    /// <summary>The first two lines of the object's fields, which hold what a walk reads of most objects.</summary>
    /// <remarks>A hint only: it cannot fault, and an object that the collector moves meanwhile is merely not fetched.</remarks>
    public static void Fetch(object? item) => Fetch(item, lines: 2);

    /// <summary>As many lines as the object's fields may span, wherever in a line they begin: a walk that reads it all.</summary>
    /// <remarks>
    /// The address is taken from the reference itself. Reaching for a field would have the processor check the object for
    /// null by reading it, and so wait for the very line that it was asked to fetch.
    /// </remarks>
    public static unsafe void Fetch(object? item, int lines)
    {
        if (Sse.IsSupported && item is not null)
        {
            var start = (byte*)Unsafe.As<object, nint>(ref item) + sizeof(nint);
            for (var line = 0; line < lines; line++)
            {
                Sse.Prefetch0(start + (line * LineSize));
            }
        }
    }

    /// <summary>The first line of a span's items.</summary>
    public static unsafe void Fetch<T>(ReadOnlySpan<T> items)
    {
        if (Sse.IsSupported && !items.IsEmpty)
        {
            Sse.Prefetch0(Unsafe.AsPointer(ref MemoryMarshal.GetReference(items)));
        }
    }
}
