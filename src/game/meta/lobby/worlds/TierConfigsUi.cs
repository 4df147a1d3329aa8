namespace Velloran.Game.Meta;

/// <summary>How the worlds are presented in the lobby.</summary>
public sealed class TierConfigsUi : KeyableConfigs<TierConfigUi, string>;

/// <summary>A world's name and its picture, whose root has a <see cref="TierController"/>.</summary>
public sealed class TierConfigUi : IKeyable<string>
{
    public string Id = "";
    public string Name = "";
    public SceneObject Template = null!;

    public string Key => Id;
}
