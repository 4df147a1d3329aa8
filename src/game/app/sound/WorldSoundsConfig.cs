/*
 * Finds a tier's music by exact id; the first match wins, and null means none.
 */
namespace Velloran.Game.App;

/// <summary>The music of each tier.</summary>
public sealed class WorldSoundsConfig : ConfigAsset
{
    public List<TierSoundController> TierSoundSettings = [];

    public TierSoundController? GetTierSoundSettings(string tierId) => TierSoundSettings.Find(tier => tier.TierId == tierId);
}
