/*
 * Indexes the loaded rows by key at construction, rejecting null and repeated keys, so that Get
 * throws for an unknown key where GetOrDefault returns null.
 */
namespace Velloran.Game.App;

/// <summary>A balance table whose rows have unique keys.</summary>
public class DictionaryBalanceService<TDef, TKey> : BaseBalanceService<TDef>
    where TDef : class, IKeyable<TKey>
    where TKey : notnull
{
    /// <summary>
    /// Holds the same row objects as Definitions; changing a row's key later leaves this index
    /// stale.
    /// </summary>
    private readonly Dictionary<TKey, TDef> _rows = [];

    public DictionaryBalanceService(IBalanceLoader loader)
        : base(loader)
    {
        foreach (var row in Definitions)
        {
            if (!_rows.TryAdd(row.Key ?? throw Broken("has a row without a key"), row))
            {
                throw Broken($"has the key {row.Key} twice");
            }
        }
    }

    public TDef Get(TKey key) => GetOrDefault(key) ?? throw NotFound(key);

    public TDef? GetOrDefault(TKey key) => _rows.GetValueOrDefault(key);
}
