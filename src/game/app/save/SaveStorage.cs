using System.Text.Json;

namespace Velloran.Game.App;

/// <summary>One value kept as JSON under a key: read once, and written back on request.</summary>
public sealed class SaveStorage<T>
    where T : new()
{
    private readonly IStorage _storage;
    private readonly string _key;

    public SaveStorage(string key, IStorage storage)
    {
        _key = key;
        _storage = storage;

        var stored = storage.GetString(key, null) is { } json ? Parse(json) : default;
        WasMissing = stored is null;
        Data = stored ?? new T();
    }

    public T Data { get; set; }

    /// <summary>Whether the store held no record, so that <see cref="Data"/> began blank.</summary>
    public bool WasMissing { get; }

    public void Save() => _storage.SetString(_key, GameJson.Write(Data));

    private T? Parse(string json)
    {
        try
        {
            return GameJson.Read<T>(json);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException(
                $"The save cannot be read at {_key}. Its file was left as it is:\n{Preferences.FilePath}", error);
        }
    }
}
