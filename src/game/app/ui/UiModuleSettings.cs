namespace Velloran.Game.App;

/// <summary>The screen layers and where the screens' templates are.</summary>
public sealed class UiModuleSettings : ConfigAsset
{
    /// <summary>In the order in which the layers are cleared.</summary>
    public List<LayerSetting> LayerSettings = [];

    /// <summary>The screen's type name is appended as it is, so this ends in "/".</summary>
    public string TemplatePath = "";
}
