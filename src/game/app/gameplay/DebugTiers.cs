namespace Velloran.Game.App;

/// <summary>The levels that the debug menu offers, each as a tier of its own.</summary>
public sealed class DebugTiers : ConfigAsset
{
    public List<LevelDef> Tiers = [];
}
