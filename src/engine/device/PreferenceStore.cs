namespace Velloran.Engine.Device;

/// <summary>
/// Holds the preferences in memory and writes them when they have changed. A failed write loses nothing and is tried again.
/// </summary>
internal sealed class PreferenceStore
{
    private const float SecondsBetweenRetries = 2f;

    private readonly PreferenceFile _file = new(Preferences.FilePath);
    private bool _hasChanges;
    private float? _retryTime;

    public static PreferenceStore Current => RunState<PreferenceStore>.Current;

    private Dictionary<string, string> Values => field ??= _file.Read();

    /// <summary>Whether the latest write failed; a write that succeeds ends it.</summary>
    public bool IsFailing => _retryTime is not null;

    public string? UnreadableKeptAt => Values is not null ? _file.UnreadableKeptAt : null;

    public string? Get(string key) => Values.GetValueOrDefault(key);

    public string? KeepCopy(string what) => Values is not null ? _file.KeepCopy(what) : null;

    public void Set(string key, string value)
    {
        _hasChanges |= Get(key) != value;
        Values[key] = value;
    }

    public void Delete(string key) => _hasChanges |= Values.Remove(key);

    public void DeleteAll()
    {
        _hasChanges |= Values.Count > 0;
        Values.Clear();
    }

    /// <summary>The last try. A player who sees no log must still learn that the progress is gone.</summary>
    public void Close()
    {
        WriteChanges(evenAfterFailure: true);
        if (_hasChanges)
        {
            Platform.Quit(exitCode: 1);
            Platform.ShowMessage("Progress was not saved", $"The save file cannot be written, and is as it was:\n{Preferences.FilePath}");
        }
    }

    public void WriteChanges(bool evenAfterFailure = false)
    {
        if (!_hasChanges || (!evenAfterFailure && Time.Real < _retryTime))
        {
            return;
        }

        try
        {
            _file.Write(Values);
            (_hasChanges, _retryTime) = (false, null);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            var isFirstFailure = _retryTime is null;
            _retryTime = Time.Real + SecondsBetweenRetries;
            if (isFirstFailure)
            {
                EngineLog.Error($"Progress cannot be saved to {Preferences.FilePath}: {failure.Message}");
            }
        }
    }
}
