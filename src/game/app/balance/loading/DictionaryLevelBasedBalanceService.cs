/*
 * Indexes rows first by key and then by level, so one table can hold several abilities, each with
 * its own levels. A repeated pair of key and level stops construction. Both Get overloads throw
 * when nothing is found, while Has answers false.
 */
namespace Velloran.Game.App;

/// <summary>A balance table whose rows are found by a key and a level.</summary>
public class DictionaryLevelBasedBalanceService<TKey, TDef> : BaseBalanceService<TDef>, IBonusAbilityService
    where TDef : class, IKeyable<TKey>, ILevelContainer
    where TKey : notnull
{
    private readonly Dictionary<TKey, Dictionary<int, TDef>> _rows = [];

    public DictionaryLevelBasedBalanceService(IBalanceLoader loader)
        : base(loader)
    {
        foreach (var row in Definitions)
        {
            if (!_rows.TryGetValue(row.Key, out var levels))
            {
                _rows[row.Key] = levels = [];
            }

            if (!levels.TryAdd(row.Level, row))
            {
                throw Broken($"has the key {row.Key} with level {row.Level} twice");
            }
        }

        // Throws for a table without rows, so a constructed service has at least one.
        MaxLevel = Highest(row => row.Level);
    }

    /// <summary>The highest level of the whole table, whatever the key.</summary>
    public int MaxLevel { get; }

    public IReadOnlyDictionary<int, TDef> Get(TKey key) => _rows.GetValueOrDefault(key) ?? throw NotFound(key);

    public bool Has(TKey key, int level) => _rows.TryGetValue(key, out var levels) && levels.ContainsKey(level);

    /// <summary>
    /// TKey is generic, so the type is tested at run time; a table with another key type answers
    /// false.
    /// </summary>
    bool IBonusAbilityService.Has(BonusAbilityType type, int level) => type is TKey key && Has(key, level);

    public TDef Get(TKey key, int level) => Get(key).GetValueOrDefault(level) ?? throw NotFound($"{key} with {level}");
}
