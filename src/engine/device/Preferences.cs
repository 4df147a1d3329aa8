using System.Globalization;

namespace Velloran.Engine.Device;

/// <summary>Small values that outlast the run. Changes are written together at the end of the frame.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    public static string FilePath => Path.Combine(Platform.DataFolder, FileName);

    private static PreferenceStore Store => PreferenceStore.Current;

    public static bool Has(string key) => Store.Get(key) is not null;

    public static string GetString(string key, string fallback = "") => Store.Get(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Store.Get(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0f) =>
        float.TryParse(Store.Get(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void SetInt(string key, int value) => Store.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => Store.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Writes the changes so far without waiting for the end of the frame.</summary>
    public static void Flush() => Store.WriteChanges();
}
