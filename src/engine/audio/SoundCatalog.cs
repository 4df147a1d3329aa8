using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velloran.Engine.Audio;

/// <summary>The baked sounds by their paths, such as "sound:/UI/click".</summary>
public sealed partial class SoundCatalog
{
    /// <summary>The content path of the JSON array of <see cref="SoundClip"/> that the bake tool writes.</summary>
    public const string IndexPath = "baked/sounds";

    private readonly Dictionary<string, SoundClip> _clips = new(StringComparer.OrdinalIgnoreCase);

    public SoundCatalog()
    {
        foreach (var clip in Assets.Load<TextFile>(IndexPath) is { } index ? Parse(index.Text) : [])
        {
            _clips[clip.Path] = clip;
        }
    }

    public static SoundCatalog Current => RunState<SoundCatalog>.Current;

    public IReadOnlyCollection<SoundClip> Clips => _clips.Values;

    public static SoundClip[] Parse(string index) => JsonSerializer.Deserialize(index, IndexJson.Default.SoundClipArray) ?? [];

    public static string Format(SoundClip[] clips) => JsonSerializer.Serialize(clips, IndexJson.Default.SoundClipArray);

    public SoundClip? Find(string path) => _clips.GetValueOrDefault(path);

    [JsonSerializable(typeof(SoundClip[]))]
    private sealed partial class IndexJson : JsonSerializerContext;
}
