namespace Velloran.Core.Engine;

/// <summary>Whether a loaded template is copied, and the active state given to the copy or else to the shared template.</summary>
public readonly record struct SceneObjectLoadingParams(bool CreateInstance, bool Enabled)
{
    public static SceneObjectLoadingParams Default { get; } = new(CreateInstance: true, Enabled: true);

    public static SceneObjectLoadingParams Template { get; } = new(CreateInstance: false, Enabled: true);

    public static SceneObjectLoadingParams Disabled { get; } = new(CreateInstance: true, Enabled: false);

    public static SceneObjectLoadingParams DisabledTemplate { get; } = new(CreateInstance: false, Enabled: false);
}
