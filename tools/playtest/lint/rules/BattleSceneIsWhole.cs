namespace Velloran.Playtest;

/// <summary>The battle's scene names everything that it uses before the first level is in place.</summary>
public sealed class BattleSceneIsWhole : LintRule
{
    private static readonly string[] Required =
        ["_playerTemplate", "_cameraController", "_timeManagerConfig", "_poolManagerConfig", "_worldSoundsConfig"];

    public override IEnumerable<string> Check(LoadedContent content) =>
        from found in content.Components<CoreScene>("Scenes/")
        from name in Required
        where LoadedContent.Field<object?>(found.Component, name) is null
        select $"{found.Path}: {name} is not set";
}
