namespace Velloran.Game.App;

/// <summary>What the lobby's screens need to know of each other.</summary>
public sealed class VnUiActivity
{
    public bool PurchaseEnergyScreenActive { get; set; }
}
