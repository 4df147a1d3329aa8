namespace Velloran.Core;

/// <summary>Reads and writes one member of an object, chosen at run time.</summary>
public interface IAccessor
{
    Type DataType { get; }

    object? GetValue(object? obj);

    void SetValue(object? obj, object? value);
}
