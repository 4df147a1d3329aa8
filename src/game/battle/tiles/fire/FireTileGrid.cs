/*
 * Wraps each run found by the base class in a Fire.FirePlatform and passes start, stop and cancel
 * on to all of them. The platforms keep their own time, so the grid does no work per frame.
 */
namespace Velloran.Game.Battle;

/// <summary>Platform runs that glow and flare up now and then.</summary>
public sealed class FireTileGrid : BaseTileGrid
{
    public FireTileGridConfig Config = null!;

    private readonly List<Fire.FirePlatform> _firePlatforms = [];

    public override void Initialize()
    {
        base.Initialize();
        if (Config is null)
        {
            throw new InvalidOperationException("Error! Fire Grid Config is Empty.");
        }

        // Runs count in scan order: with FireNumberOnStart at 2, runs 0 and 1 get the short first
        // pause.
        _firePlatforms.AddRange(Elements.Select((run, i) => new Fire.FirePlatform(run, Config, i < Config.FireNumberOnStart)));
        if (Config.StartOnEnter)
        {
            StartWork();
        }
    }

    public void StartWork() => _firePlatforms.ForEach(platform => platform.Start());

    public void Stop() => _firePlatforms.ForEach(platform => platform.Stop());

    public void Cancel() => _firePlatforms.ForEach(platform => platform.Cancel());

    public override void Dispose() => Stop();

    protected override void OnRemoved()
    {
        _firePlatforms.ForEach(platform => platform.Release());
        Cancel();
    }
}
