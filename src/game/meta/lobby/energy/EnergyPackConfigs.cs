namespace Velloran.Game.Meta;

/// <summary>The pictures of the energy packs.</summary>
public sealed class EnergyPackConfigs : KeyableConfigs<EnergyPackConfig, string>;

/// <summary>The picture of one energy pack.</summary>
public sealed class EnergyPackConfig : IKeyable<string>
{
    public string Id = "";
    public Sprite Sprite = null!;

    public string Key => Id;
}
