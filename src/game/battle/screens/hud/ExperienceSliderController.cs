namespace Velloran.Game.Battle;

/// <summary>An experience bar. It shows changes one after another, and fills up once for every level gained.</summary>
public sealed class ExperienceSliderController : IDisposable
{
    private readonly ExperienceSliderControllerConfig _config;
    private readonly PlayerLevelBalanceService _levelBalanceService;
    private readonly Queue<(int From, int To)> _stack = new();
    private readonly Cancellation _filling = new();
    private bool _isActive;

    public ExperienceSliderController(ExperienceSliderControllerConfig config, PlayerLevelBalanceService levels, int currentExp)
    {
        _config = config;
        _levelBalanceService = levels;

        // A share of all experience, unlike the later fills, which show a share of the level.
        var level = levels.CalculateLevel(currentExp);
        config.Slider.Value = (float)currentExp / Threshold(levels.IsMaxLevel(level) ? level : level + 1);
        config.Info.Text = level.ToString();
    }

    public void StartFilling(int from, int to)
    {
        _stack.Enqueue((from, to));
        if (!_isActive)
        {
            Fill(_filling.Renew()).Forget();
        }
    }

    /// <summary>Stops filling and jumps to where the newest change ends.</summary>
    public void Dispose()
    {
        _filling.Cancel();
        if (_stack.Count > 0)
        {
            var experience = _stack.Last().To;
            var level = _levelBalanceService.CalculateLevel(experience);
            _config.Slider.Value = level >= _levelBalanceService.MaxLevel ? 1 : ShareOf(level, experience);
            _config.Info.Text = level.ToString();
        }
    }

    private async Task Fill(CancellationToken token)
    {
        _isActive = true;
        while (_stack.TryPeek(out var change))
        {
            var level = _levelBalanceService.CalculateLevel(change.From);
            var reached = _levelBalanceService.CalculateLevel(change.To);
            if (reached > _levelBalanceService.MaxLevel || level == _levelBalanceService.MaxLevel)
            {
                // Still marked active, so the bar never moves again.
                return;
            }

            if (reached == level)
            {
                await FillSlider(ShareOf(level, change.From), ShareOf(level, change.To), token);
            }
            else if (reached > level)
            {
                await FillLevels(level, reached, token);
            }

            _stack.Dequeue();
        }

        _isActive = false;
    }

    /// <summary>Leaves the bar full; the next change shows how far into the new level the hero is.</summary>
    private async Task FillLevels(int level, int reached, CancellationToken token)
    {
        for (; level < reached; level++)
        {
            await FillSlider(0, 1, token);
        }

        _config.Info.Text = reached.ToString();
    }

    private Task FillSlider(float from, float to, CancellationToken token) =>
        SliderAsyncUtils.FillAsync(_config.Slider, from, to, _config.FillDuration, token);

    private float ShareOf(int level, int experience) =>
        (float)(experience - Threshold(level)) / (Threshold(level + 1) - Threshold(level));

    private int Threshold(int level) => _levelBalanceService.Get(level).Exp;
}
