/*
 * Runs one breakable cell through its cycle by changing a private copy of its tile and having the
 * layer look at it again. StartDestroyableProcess launches DestroyableProcess, which awaits
 * Crumble, a pause and GrowBack in turn under one token. The owner learns from EventProcessEnded
 * that the cell is free for another cycle, and calls Release at the end to let go of the two
 * sounds.
 */
namespace Velloran.Game.Battle;

/// <summary>One crumbling cell and its cycle: crack, stay gone, fade back in.</summary>
public sealed class DestroyedTileElement
{
    private static readonly Color ShowColor = Color.White;
    private static readonly Color HideColor = Color.White.WithAlpha(0);

    private readonly DestroyedTileGridConfig _config;
    private readonly DestroyedTile _tile;
    private readonly GroupElement _cell;
    private readonly Cancellation _cycle = new();
    private readonly OwnedSound _destroyEvent = new();
    private readonly OwnedSound _recoverEvent = new();

    public DestroyedTileElement(DestroyedTile tile, DestroyedTileGridConfig config, GroupElement cell)
    {
        _config = config;
        _tile = tile.Copy();
        _cell = cell;
        _destroyEvent.Load(config.DestroyEventPath);
        _recoverEvent.Load(config.RecoverEventPath);
        SetDefault();
    }

    /// <summary>A cycle has ended, normally or by cancellation.</summary>
    public event Action<DestroyedTileElement>? EventProcessEnded;

    public Int2 CellPosition => _cell.CellPosition;

    public Vector3 WorldPosition => _cell.WorldPosition;

    public void SetDefault() => SetSpriteIndex(0);

    /// <summary>
    /// Showing a frame also clears the destroyed flag, so it makes the cell solid again.
    /// </summary>
    public void SetSpriteIndex(int index)
    {
        _tile.CurrentIndex = index;
        SetDestroyed(false);
    }

    public void SetDestroyed(bool isDestroyed)
    {
        // LookAt reads the flag and the frame from the tile, so they are set before the layer is
        // told to refresh the cell.
        _tile.IsDestroyed = isDestroyed;
        _cell.SetTile(_tile);
        _cell.Tilemap.RefreshTile(CellPosition);
    }

    public void SetColor(Color color) => _cell.SetColor(color);

    public void StartDestroyableProcess() => DestroyableProcess(_cycle.Renew()).Forget();

    /// <summary>A cancelled cycle leaves the tile as it is.</summary>
    public async Task DestroyableProcess(CancellationToken token)
    {
        try
        {
            await Crumble(token);
            await Delay.Seconds(_config.DurationInDestroyState, token);
            await GrowBack(token);
        }
        finally
        {
            // Runs on cancellation too: GrowBack does not stop its own sound, and the listener has
            // to hear of the end in either case.
            StopSounds();
            EventProcessEnded?.Invoke(this);
        }
    }

    public void Cancel() => _cycle.Cancel();

    public void Release()
    {
        StopSounds();
        _destroyEvent.Release();
        _recoverEvent.Release();
    }

    private async Task Crumble(CancellationToken token)
    {
        _destroyEvent.Start();
        // Each frame is held for one delay, the last included: four frames at 0.2 seconds take 0.8
        // seconds before the cell gives way.
        for (var frame = 0; frame < _tile.SpritesCount; frame++)
        {
            SetSpriteIndex(frame);
            await Delay.Seconds(_config.DelayBetweenFrames, token);
        }

        _destroyEvent.Stop(fadeOut: true);
        SetDestroyed(true);
    }

    // The cell is solid from the start, while it is still invisible.
    private Task GrowBack(CancellationToken token)
    {
        _recoverEvent.Start();
        SetDefault();
        var duration = _config.DelayBetweenFrames * _tile.SpritesCount;
        return ExecuteUtils.AnimationAction(t => SetColor(Color.Lerp(HideColor, ShowColor, t)), duration, token);
    }

    private void StopSounds()
    {
        _recoverEvent.Stop(fadeOut: true);
        _destroyEvent.Stop(fadeOut: true);
    }
}
