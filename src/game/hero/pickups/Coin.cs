namespace Velloran.Game.Hero;

/// <summary>A pickup that is worth points.</summary>
public sealed class Coin : PickupBase
{
    public int PointsToAdd = 10;

    protected override void Pick() => BnEventManager.Trigger(new DravikEnginePointsEvent(PointsMethods.Add, PointsToAdd));
}
