namespace Velloran.Game.Hero;

/// <summary>How often a ray jumps on, and to what.</summary>
public sealed class ChainShootModifierConfig
{
    public int MaxChainCount;
    public LayerSet TargetLayerMask;
}
