namespace Velloran.Playtest;

/// <summary>A track whose part is misspelt would silently never play. Levels only repeat what they extend.</summary>
public sealed class AnimatorsFindTheirParts : LintRule
{
    public override IEnumerable<string> Check(LoadedContent content) =>
        from found in content.Components<Animator>()
        where !found.Path.StartsWith("Levels/", StringComparison.Ordinal)
        from track in found.Component.UnboundTracks
        select $"{found.Path}: the animator of {found.Component.SceneObject} has nothing to play {track} on";
}
