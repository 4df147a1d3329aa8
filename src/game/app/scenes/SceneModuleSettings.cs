namespace Velloran.Game.App;

/// <summary>Where the scenes' templates are.</summary>
public sealed class SceneModuleSettings : ConfigAsset
{
    /// <summary>The scene's type name is appended as it is, so this ends in "/".</summary>
    public string ScenesPath = "";
}
