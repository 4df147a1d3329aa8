namespace Velloran.Game.Battle;

/// <summary>An item that is worth points when it is picked.</summary>
public sealed class InventoryPoints : InventoryItem
{
    public int PointsToAdd = 10;

    public override bool Pick()
    {
        base.Pick();
        BnEventManager.Trigger(new DravikEnginePointsEvent(PointsMethods.Add, PointsToAdd));
        return true;
    }
}
