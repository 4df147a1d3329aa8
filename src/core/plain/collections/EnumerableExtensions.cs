namespace Velloran.Core;

/// <summary>Copies sequences into the framework's list.</summary>
public static class EnumerableExtensions
{
    public static QKList<T> ToQKList<T>(this IEnumerable<T> source)
    {
        ArgumentNullException.ThrowIfNull(source);
        return new QKList<T>(source);
    }
}
