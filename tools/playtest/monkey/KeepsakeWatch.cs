namespace Velloran.Playtest;

/// <summary>
/// Follows what a kill must not take, frame by frame. It is taken at each completed level and wherever the game saves it by
/// itself: when a battle starts or ends, and when something is spent, for a spend is never a loss.
/// </summary>
internal sealed class KeepsakeWatch : IDisposable
{
    private readonly GameSession _game;
    private readonly BalanceConstantService _constants;
    private CoreGameplay? _battle;
    private int _levelsPassed;

    public KeepsakeWatch(GameSession game)
    {
        _game = game;
        _constants = Constants(game);
        Last = Keepsake.Of(game, game.Battle);
        (_battle, _levelsPassed) = (game.Battle, game.Battle?.TierModel.TierPass ?? 0);
        game.FrameRan += OnFrame;
    }

    public Keepsake Last { get; private set; }

    public static BalanceConstantService Constants(GameSession game) => game.App.GetInChildren<VnBalanceModule>()!.ConstantService;

    public void Dispose() => _game.FrameRan -= OnFrame;

    private void OnFrame(TimeSpan _)
    {
        if (_game.HasQuit)
        {
            return;
        }

        var battle = _game.Battle;
        var now = Keepsake.Of(_game, battle);
        var levelsPassed = battle?.TierModel.TierPass ?? 0;
        if (battle != _battle || levelsPassed != _levelsPassed || Last.MissingFrom(now, _constants) is [_, ..])
        {
            Last = now;
        }

        (_battle, _levelsPassed) = (battle, levelsPassed);
    }
}
