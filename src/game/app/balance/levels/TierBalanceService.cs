/*
 * Groups the level rows by tier id in one pass at construction; lookups then read the finished
 * groups. Rows of a tier need not be adjacent, since a later row joins the existing tier and keeps
 * its number.
 */
namespace Velloran.Game.App;

/// <summary>The level table grouped into tiers, which are numbered in the order in which they first appear.</summary>
public sealed class TierBalanceService : BaseBalanceService<LevelDef>
{
    private readonly OrderedDictionary<string, TierBalanceModel> _tiers = [];

    public TierBalanceService(IBalanceLoader loader)
        : base(loader)
    {
        var number = 0;
        foreach (var level in Definitions)
        {
            var id = level.TierId ?? throw Broken("has a row without a TierId");
            if (!_tiers.TryGetValue(id, out var tier))
            {
                // Only a leading tier with an empty id gets number 0: ids "", A, B become 0, 1, 2,
                // while A, B become 1, 2.
                var isUnnamedPrologue = _tiers.Count == 0 && id.Length == 0;
                _tiers[id] = tier = new TierBalanceModel { TierNumber = isUnnamedPrologue ? number : ++number };
            }

            tier.Add(level);
        }
    }

    public IReadOnlyList<TierBalanceModel> Models => _tiers.Values;

    public TierBalanceModel First() => _tiers.Count > 0 ? Models[0] : throw Broken("is empty");

    public int GetTierNumber(string tierId) => _tiers[tierId].TierNumber;

    public int GetNumberOfTiers() => _tiers.Count;

    public string? GetTierIdByLevel(string levelName) => Models.FirstOrDefault(tier => tier.Exists(levelName))?.Id;
}
