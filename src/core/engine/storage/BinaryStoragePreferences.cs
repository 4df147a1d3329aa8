/*
 * Stores short text under the plain key and longer text under key_0, key_1 and so on, which
 * loading joins in index order.
 */
namespace Velloran.Core.Engine;

/// <summary>Keeps one byte sequence in the preference store as base64, split over numbered keys when it is long.</summary>
public class BinaryStoragePreferences(string key) : BinaryStorageBase
{
    private const int ChunkLength = 500_000;

    private readonly string m_key = key;

    public override void Clear()
    {
        base.Clear();
        DeleteAllKeys();
    }

    public override bool IsAvailable() => GetAvailableKeys().Count > 0;

    public override bool SaveBytes(byte[] data)
    {
        var text = GetBase64String(data);
        // Old keys go first: a leftover plain key would hide new chunks, and leftover higher
        // chunks would be joined to the new text.
        DeleteAllKeys();

        // Whole division: 499,999 characters give 0 and use the plain key, while 1,200,000 give 2
        // chunks, of 500,000 and 700,000.
        var chunks = text.Length / ChunkLength;
        if (chunks == 0)
        {
            Preferences.SetString(m_key, text);
        }

        // The last chunk also takes the remainder.
        for (var i = 0; i < chunks; i++)
        {
            var start = i * ChunkLength;
            Preferences.SetString(GetKey(i), i < chunks - 1 ? text.Substring(start, ChunkLength) : text[start..]);
        }

        Preferences.Flush();
        return true;
    }

    public override byte[] LoadBytes() =>
        GetBytesFromBase64(string.Concat(GetAvailableKeys().Select(stored => Preferences.GetString(stored))));

    private string GetKey(int index) => $"{m_key}_{index}";

    /// <summary>
    /// The plain key wins when present; otherwise the search stops at the first missing index, so
    /// chunks must be numbered without gaps.
    /// </summary>
    private QKList<string> GetAvailableKeys() =>
        Preferences.Has(m_key) ? [m_key] : Enumerable.Range(0, int.MaxValue).Select(GetKey).TakeWhile(Preferences.Has).ToQKList();

    private void DeleteAllKeys() => GetAvailableKeys().ForEach(Preferences.Delete);
}
