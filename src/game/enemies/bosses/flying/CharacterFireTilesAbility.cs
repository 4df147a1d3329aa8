/*
 * Runs floor attacks as asynchronous tasks: Start launches Run, which chooses rows, flashes them
 * as a warning, burns them and restores their colour. Attacks may overlap, since they share the
 * current token of one Cancellation and Stop ends them together. They also share one end callback,
 * which is called after a completed attack and after a cancelled one.
 */
namespace Velloran.Game.Enemies;

/// <summary>Flashes the row of floor nearest the hero and some random others, then sets them on fire.</summary>
public sealed class CharacterFireTilesAbility : CharacterAbility
{
    private readonly Player _player;
    private readonly Cancellation _attacks = new();

    private Action? _onEnd;

    public CharacterFireTilesAbility(
        CharacterAbilityBaseDependencies dependencies, CharacterFireTilesAbilityConfig config, Player player)
        : base(dependencies)
    {
        Config = config;
        _player = player;
        // Start only reads the token and does not renew it, as renewing would cancel the attacks
        // already running. The first token is therefore made here.
        _attacks.Renew();
        foreach (var group in config.Groups)
        {
            group.Initialize(config.FireTilemap);
        }
    }

    public CharacterFireTilesAbilityConfig Config { get; }

    /// <summary>Runs one attack beside any that are running, all of which then report to this <paramref name="onEnd"/>.</summary>
    public void Start(int randNumber, Action? onStart, Action? onEnd)
    {
        _onEnd = onEnd;
        onStart?.Invoke();
        Run(randNumber, _attacks.Token).Forget();
    }

    /// <summary>Cancels every attack. Rows keep the colour that they have, and a fire burns out by itself.</summary>
    public void Stop() => _attacks.Renew();

    private async Task Run(int randNumber, CancellationToken token)
    {
        try
        {
            var rows = ChooseRows(randNumber);
            await Warn(rows, token);
            // The last flash ends in the default colour, so the rows are coloured again for the
            // fire.
            TileGroupUtils.ChangeColor(rows, Config.Color);
            // Burn takes no token, so a Stop during the fire is noticed only on the next line,
            // after the fires are cleaned up. The throw then skips SetDefault.
            await Burn(rows);
            token.ThrowIfCancellationRequested();
            TileGroupUtils.SetDefault(rows);
            _onEnd?.Invoke();
        }
        catch (OperationCanceledException)
        {
            _onEnd?.Invoke();
        }
        catch (Exception exception)
        {
            DebugUtils.LogEngineException(exception);
        }
    }

    private List<TileGroup> ChooseRows(int randNumber)
    {
        // The hero's row comes first and the random ones are added to it, so a randNumber of 2
        // gives three rows.
        List<TileGroup> rows = [TileGroupUtils.FindNearestGroup(Config.Groups, _player.Transform.Position)];
        for (var i = 0; i < randNumber; i++)
        {
            rows.Add(TileGroupUtils.GetRandGroup(Config.Groups, rows));
        }

        return rows;
    }

    private async Task Warn(List<TileGroup> rows, CancellationToken token)
    {
        var phase = Config.DurationBeetweenFlashes;
        for (var i = 0; i < Config.NumberOfFlashes; i++)
        {
            TileGroupUtils.ChangeColor(rows, Config.Color);
            await Delay.Seconds(phase, token);
            TileGroupUtils.SetDefault(rows);
            await Delay.Seconds(phase, token);
            // Three flashes starting at 0.4 seconds with a divider of 2 last 0.4, 0.2 and 0.1
            // seconds on and as long off, 1.4 seconds in all. A divider below 1 makes them slower
            // instead.
            phase /= Config.DurationDivider;
        }
    }

    private async Task Burn(List<TileGroup> rows)
    {
        var fires = rows.ConvertAll(Ignite);
        // One wait serves all the fires, because they are copies of the same emitter. The list has
        // at least the hero's row, so index 0 exists.
        await Wait.Seconds(fires[0].Duration);
        foreach (var fire in fires)
        {
            fire.Stop();
            fire.SceneObject.Destroy();
        }
    }

    private ParticleEmitter Ignite(TileGroup row)
    {
        var fire = Config.Particle.Instantiate(row.Transform);
        fire.Transform.Position = row.Center.UpWorldPosition;
        fire.Play();
        return fire;
    }
}
