/*
 * Holds a separate table for each of four value types, of which only the string table has
 * accessors here. Nothing in this class turns the tables into bytes or calls SaveBytes or
 * LoadBytes, so a subclass must do the encoding and choose when to save. As the tables are
 * separate, one key may have a value in several of them.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velloran.Core;

/// <summary>A storage that keeps its values in memory and leaves the keeping of a byte sequence to its subclass.</summary>
public abstract class BinaryStorageBase : IStorage
{
    protected readonly QKDictionary<string, int> m_keyInt = [];
    protected readonly QKDictionary<string, float> m_keyFloat = [];
    protected readonly QKDictionary<string, string> m_keyString = [];
    protected readonly QKDictionary<string, bool> m_keyBool = [];

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public virtual string? GetString(string keyString, string? defaultValue) =>
        m_keyString.TryGetValue(keyString, out var value) ? value : defaultValue;

    public virtual void SetString(string keyString, string? value)
    {
        // A null is logged and dropped, so an earlier value under the key stays.
        if (value is null)
        {
            Logger.LogAssert($"Value by key \" {keyString}\" wasn't added to binary storage, because it equals NULL!");
            return;
        }

        m_keyString[keyString] = value;
    }

    public virtual void Clear() => EmptyTables();

    public virtual void DeleteAll() => EmptyTables();

    /// <summary>Only a subclass knows whether anything is stored.</summary>
    public virtual bool IsAvailable() => throw new NotImplementedException();

    public abstract bool SaveBytes(byte[] data);

    public abstract byte[] LoadBytes();

    protected static string GetBase64String(byte[] bytes) => Convert.ToBase64String(bytes);

    protected static byte[] GetBytesFromBase64(string stringValue) => Convert.FromBase64String(stringValue);

    /// <summary>
    /// Clear and DeleteAll both end here, and neither calls SaveBytes.
    /// </summary>
    private void EmptyTables()
    {
        m_keyInt.Clear();
        m_keyFloat.Clear();
        m_keyString.Clear();
        m_keyBool.Clear();
    }
}
