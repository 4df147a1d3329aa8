/*
 * Adds bulk insertion, per-entry callbacks and key lookup by condition to any IDictionary.
 */
namespace Velloran.Core;

/// <summary>Small helpers for dictionaries.</summary>
public static class IDictionaryExtensions
{
    extension<TKey, TValue>(IDictionary<TKey, TValue> dictionary)
    {
        public void AddRange(IEnumerable<KeyValuePair<TKey, TValue>> pairs)
        {
            foreach (var (key, value) in pairs)
            {
                dictionary.Add(key, value);
            }
        }

        public void ForEach(Action<KeyValuePair<TKey, TValue>> action)
        {
            foreach (var pair in dictionary)
            {
                action(pair);
            }
        }

        // Without a match the default pair supplies the key: null, or 0 for int keys, which looks
        // the same as a found 0.
        public TKey? FindKey(Func<KeyValuePair<TKey, TValue>, bool> condFunc) => dictionary.FirstOrDefault(condFunc).Key;
    }
}
