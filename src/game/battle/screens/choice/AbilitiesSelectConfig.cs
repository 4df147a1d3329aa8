namespace Velloran.Game.Battle;

/// <summary>How many abilities a choice offers. The choice screen has exactly that many cards.</summary>
public sealed class AbilitiesSelectConfig : ConfigAsset
{
    public int AbilitiesCount;
}
