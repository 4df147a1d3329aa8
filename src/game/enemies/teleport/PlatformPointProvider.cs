namespace Velloran.Game.Enemies;

/// <summary>Picks a spot above a random platform, never the same platform twice in a row unless it is the only one.</summary>
public sealed class PlatformPointProvider(TileGrid tileGrid) : IPointProvider
{
    private const float DropHeight = 0.7f;

    private int _lastPlatformIndex = -1;

    public Vector2 GetPoint()
    {
        var platforms = tileGrid.Elements;
        int index;
        do
        {
            index = Dice.Range(0, platforms.Count);
        }
        while (index == _lastPlatformIndex && platforms.Count > 1);

        _lastPlatformIndex = index;

        // The last cell of a platform is never chosen.
        var cells = platforms[index].Elements;
        return cells[Dice.Range(0, cells.Count - 1)].UpWorldPosition.XY + new Vector2(0f, DropHeight);
    }
}
