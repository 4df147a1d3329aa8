using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velloran.Engine.Audio;

/// <summary>The baked sounds by their paths, such as "sound:/UI/click".</summary>
public sealed partial class SoundCatalog
{
    private static readonly SoundClip[] Baked = ReadIndex(Path.Combine(BakedFolder, "Sounds", "index.json"));

    private readonly Dictionary<string, SoundClip> _clips = Baked.ToDictionary(clip => clip.Path, StringComparer.OrdinalIgnoreCase);

    /// <summary>The folder beside the executable that each clip's file is named from.</summary>
    public static string BakedFolder => Path.Combine(AppContext.BaseDirectory, "baked");

    public static SoundCatalog Current => RunState<SoundCatalog>.Current;

    public IReadOnlyCollection<SoundClip> Clips => _clips.Values;

    public SoundClip? Find(string path) => _clips.GetValueOrDefault(path);

    /// <summary>Adds a clip, or replaces one, for the length of this run.</summary>
    public void Define(SoundClip clip) => _clips[clip.Path] = clip;

    private static SoundClip[] ReadIndex(string path) =>
        File.Exists(path) ? JsonSerializer.Deserialize(File.ReadAllBytes(path), IndexJson.Default.SoundClipArray) ?? [] : [];

    [JsonSerializable(typeof(SoundClip[]))]
    private sealed partial class IndexJson : JsonSerializerContext;
}
