/*
 * Writes the wave number and the countdown into their labels as the level reports changes, and
 * keeps the background on while either has something left to tell. Dispose only unsubscribes, so
 * the owner has to hide the widgets.
 */
namespace Velloran.Game.Battle;

/// <summary>Shows the running wave's number and the seconds until the next. On the last wave there is nothing to show.</summary>
public sealed class WaveUiController : IDisposable
{
    private readonly WaveLevelModel _levelModel;
    private readonly WaveUiControllerConfig _config;

    public WaveUiController(WaveLevelModel levelModel, WaveUiControllerConfig config)
    {
        _levelModel = levelModel;
        _config = config;
        // Has to precede UpdateBackground, which may switch the background off again.
        config.SetActive(true);
        config.TimerInfo.Text = $"{levelModel.Timer}";
        config.WaveInfo.Text = WaveText;
        levelModel.EventTimerChanged += OnTimerChanged;
        levelModel.EventWaveChanged += OnWaveChanged;
        UpdateBackground();
    }

    /// <summary>
    /// The index counts from 0, so index 2 of 5 waves reads "Wave: 3/5".
    /// </summary>
    private string WaveText => $"Wave: {_levelModel.WaveIndex + 1}/{_levelModel.NumberOfWaves}";

    public void Dispose()
    {
        _levelModel.EventTimerChanged -= OnTimerChanged;
        _levelModel.EventWaveChanged -= OnWaveChanged;
    }

    private void OnWaveChanged()
    {
        _config.WaveInfo.Text = _levelModel.WavesToCome > 0 ? WaveText : "";
        UpdateBackground();
    }

    private void OnTimerChanged()
    {
        _config.TimerInfo.Text = _levelModel.Timer > 0 ? $"{_levelModel.Timer}" : "";
        UpdateBackground();
    }

    /// <summary>
    /// With no waves to come but 4 seconds left, the background stays; it goes once both are 0.
    /// </summary>
    private void UpdateBackground() => _config.Background.SceneObject.SetActive(_levelModel.WavesToCome > 0 || _levelModel.Timer > 0);
}
