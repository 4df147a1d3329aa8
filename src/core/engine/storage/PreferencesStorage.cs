using System.Diagnostics.CodeAnalysis;

namespace Velloran.Core.Engine;

/// <summary>Typed values in the device's preference store, under keys that all carry one prefix.</summary>
public class PreferencesStorage(string keyPrefix = "") : IStorage
{
    private readonly string m_keyPrefix = keyPrefix;

    public string GetString(string key) => GetString(key, "");

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetString(string key, string? defaultValue) => HasKey(key) ? Preferences.GetString(GetFullKey(key)) : defaultValue;

    public void SetString(string key, string value) => Preferences.SetString(GetFullKey(key), value);

    public float GetFloat(string key, float defaultValue = 0) => Preferences.GetFloat(GetFullKey(key), defaultValue);

    public void SetFloat(string key, float value) => Preferences.SetFloat(GetFullKey(key), value);

    public int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(GetFullKey(key), defaultValue);

    public void SetInt(string key, int value) => Preferences.SetInt(GetFullKey(key), value);

    /// <summary>Only a stored 1 is true.</summary>
    public bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public bool HasKey(string key) => Preferences.Has(GetFullKey(key));

    public void DeleteKey(string key) => Preferences.Delete(GetFullKey(key));

    /// <summary>Empties the whole store, whatever the prefix.</summary>
    public void DeleteAll() => Preferences.DeleteAll();

    public bool IsAvailable() => true;

    /// <summary>Writes pending changes now; the store does so by itself at the end of each frame.</summary>
    public bool Save()
    {
        Preferences.Flush();
        return true;
    }

    public bool Load() => true;

    // The store can be neither listed nor filled from bytes.
    public bool Load(byte[] bytes) => throw new NotImplementedException();

    public void Clear() => throw new InvalidOperationException();

    public QKDictionary<string, float> GetAllFloat(string keyPrefix) => throw new NotImplementedException();

    public QKDictionary<string, int> GetAllInt(string keyPrefix) => throw new NotImplementedException();

    public QKDictionary<string, string> GetAllString(string keyPrefix) => throw new NotImplementedException();

    public QKDictionary<string, bool> GetAllBool(string keyPrefix) => throw new NotImplementedException();

    private string GetFullKey(string key) => m_keyPrefix + key;
}
