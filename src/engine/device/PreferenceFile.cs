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

    private readonly Queue<string> _unreadable = new();

    private string Previous => path + ".previous";

    private string Draft => path + ".draft";

    public Dictionary<string, string> Read() => TryRead(path) ?? TryRead(Previous) ?? [];

    public void Write(Dictionary<string, string> values)
    {
        SetUnreadableAside();
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        WriteDraft(values);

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
            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            return document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetString() ?? "");
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidOperationException or ArgumentException or IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"{file} cannot be read and will be set aside: {failure.Message}");
            _unreadable.Enqueue(file);
            return null;
        }
    }

    /// <summary>Comes before every write and fails it, so that a file which may yet be rescued is never overwritten.</summary>
    private void SetUnreadableAside()
    {
        while (_unreadable.TryPeek(out var file))
        {
            if (File.Exists(file))
            {
                File.Move(file, Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name)));
            }

            _unreadable.Dequeue();
        }
    }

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
