using System.Globalization;

namespace Velloran.Engine.Device;

/// <summary>Small values that outlast the run. Changes are written together at the end of the frame.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    public static string FilePath => Path.Combine(Platform.DataFolder, FileName);

    private static PreferenceStore Store => PreferenceStore.Current;

    /// <summary>Whether the latest write failed. Failed writes are tried again, and a success ends it.</summary>
    public static bool CannotWrite => Store.IsFailing;

    /// <summary>Where the file is kept that could not be read, when no other could be either and the store began empty.</summary>
    public static string? UnreadableKeptAt => Store.UnreadableKeptAt;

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

    /// <summary>
    /// Keeps the file as it was read, beside it, before anything is written over it. The copy's name is the file's followed by
    /// <paramref name="what"/> and a number.
    /// </summary>
    /// <returns>Where the copy lies, or null when the values came from no file.</returns>
    public static string? KeepCopy(string what) => Store.KeepCopy(what);

    /// <summary>Writes the changes so far without waiting for the end of the frame.</summary>
    public static void Flush() => Store.WriteChanges();
}
