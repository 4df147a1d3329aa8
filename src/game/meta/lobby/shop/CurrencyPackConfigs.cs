namespace Velloran.Game.Meta;

/// <summary>The pictures of the shop's packs.</summary>
public sealed class CurrencyPackConfigs : KeyableConfigs<CurrencyPackConfig, string>;

/// <summary>The picture of one shop pack.</summary>
public sealed class CurrencyPackConfig : IKeyable<string>
{
    public string Id = "";
    public Sprite Sprite = null!;

    public string Key => Id;
}
