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
        WasMissing = stored is null && !IsUnreadable;
        Data = stored ?? new T();
    }

    public T Data { get; set; }

    /// <summary>Whether the store held no record, so that <see cref="Data"/> began blank.</summary>
    public bool WasMissing { get; }

    /// <summary>Whether the store held a text that is no JSON of the record, so that <see cref="Data"/> began blank.</summary>
    public bool IsUnreadable { get; private set; }

    public void Save() => _storage.SetString(_key, GameJson.Write(Data));

    private T? Parse(string json)
    {
        try
        {
            return GameJson.Read<T>(json);
        }
        catch (JsonException error)
        {
            EngineLog.Warning($"The save's {_key} cannot be read, and begins blank: {error.Message}");
            IsUnreadable = true;
            return default;
        }
    }
}
