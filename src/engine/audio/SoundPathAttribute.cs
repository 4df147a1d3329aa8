namespace Velloran.Engine.Audio;

/// <summary>Marks an editable text, or a list of them, as naming a sound. An empty text is no sound.</summary>
public sealed class SoundPathAttribute : ContentCheckAttribute
{
    public override void Check(ContentNode node)
    {
        foreach (var path in node is ContentList paths ? paths : (IEnumerable<ContentNode>)[node])
        {
            if (!path.IsNull && path.AsText() is { Length: > 0 } text && SoundCatalog.Current.Find(text) is null)
            {
                throw path.Unknown("sound", text, SoundCatalog.Current.Clips.Select(clip => clip.Path));
            }
        }
    }
}
