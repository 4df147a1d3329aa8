using System.Text.Encodings.Web;
using System.Text.Json;

namespace Velloran.Engine.Device;

/// <summary>
/// The preferences on disk, as one JSON object of texts. A whole new version replaces the old in one rename,
/// and the old one is kept, so that a kill or a damaged file costs at most the latest write.
/// </summary>
internal sealed class PreferenceFile(string path)
{
    private static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    /// <summary>Files to move or to copy before the next write, each to the place that the player was told of.</summary>
    private readonly Queue<(string From, string To, bool IsCopy)> _setAside = new();

    /// <summary>The bytes of the file that the values came from, for copies that keep it as it was.</summary>
    private byte[]? _readBytes;

    private string Previous => path + ".previous";

    private string Draft => path + ".draft";

    /// <summary>Where an unreadable file will be kept, when no file at all could be read; otherwise null.</summary>
    public string? UnreadableKeptAt { get; private set; }

    public Dictionary<string, string> Read()
    {
        if ((TryRead(path) ?? TryRead(Previous)) is { } values)
        {
            return values;
        }

        UnreadableKeptAt = _setAside.Select(entry => entry.To).FirstOrDefault();
        return [];
    }

    /// <summary>
    /// Keeps the file that the values were read from, as it was read, under a name that ends in <paramref name="what"/> and a
    /// number. A copy that cannot be made now is made before the next write, which fails until it is.
    /// </summary>
    /// <returns>Where the copy lies, or null when there was no file.</returns>
    public string? KeepCopy(string what)
    {
        if (_readBytes is null)
        {
            return null;
        }

        var copy = FreeName(what);
        _setAside.Enqueue((path, copy, IsCopy: true));
        try
        {
            SetAside();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"{path} cannot be copied to {copy} yet: {failure.Message}");
        }

        return copy;
    }

    public void Write(Dictionary<string, string> values)
    {
        SetAside();
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        try
        {
            WriteDraft(values);
        }
        catch
        {
            // A full disk leaves a draft with nothing in it.
            DeleteFile(Draft);
            throw;
        }

        if (File.Exists(path))
        {
            File.Replace(Draft, path, Previous);
        }
        else
        {
            File.Move(Draft, path);
        }
    }

    private Dictionary<string, string>? TryRead(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            var bytes = File.ReadAllBytes(file);
            var text = bytes.AsMemory();
            if (text.Span.StartsWith(ByteOrderMark))
            {
                text = text[ByteOrderMark.Length..];
            }

            using var document = JsonDocument.Parse(text);
            var values = document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetString() ?? "");
            _readBytes = bytes;
            return values;
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidOperationException or ArgumentException or IOException or UnauthorizedAccessException)
        {
            var keptAt = FreeName("damaged");
            EngineLog.Warning($"{file} cannot be read and will be set aside as {keptAt}: {failure.Message}");
            _setAside.Enqueue((file, keptAt, IsCopy: false));
            return null;
        }
    }

    /// <summary>Comes before every write and fails it, so that a file which may yet be rescued is never overwritten.</summary>
    private void SetAside()
    {
        while (_setAside.TryPeek(out var entry))
        {
            if (entry.IsCopy)
            {
                WriteCopy(entry.To);
            }
            else if (File.Exists(entry.From))
            {
                File.Move(entry.From, File.Exists(entry.To) ? FreeName("damaged") : entry.To);
            }

            _setAside.Dequeue();
        }
    }

    private void WriteCopy(string copy)
    {
        try
        {
            File.WriteAllBytes(copy, _readBytes!);
        }
        catch
        {
            DeleteFile(copy);
            throw;
        }
    }

    private static void DeleteFile(string file)
    {
        if (File.Exists(file))
        {
            File.Delete(file);
        }
    }

    /// <summary>The first name of this kind that neither lies on disk nor is promised to another file.</summary>
    private string FreeName(string what) => Enumerable.Range(1, int.MaxValue)
        .Select(n => $"{path}.{what}-{n}")
        .First(name => !File.Exists(name) && !_setAside.Any(entry => entry.To == name));

    private void WriteDraft(Dictionary<string, string> values)
    {
        using var stream = File.Create(Draft);
        using (var writer = new Utf8JsonWriter(stream, Readable))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                writer.WriteString(key, value);
            }

            writer.WriteEndObject();
        }

        stream.Flush(flushToDisk: true);
    }
}
