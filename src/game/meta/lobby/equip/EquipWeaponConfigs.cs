namespace Velloran.Game.Meta;

/// <summary>How the weapons are presented.</summary>
public sealed class EquipWeaponConfigs : KeyableConfigs<EquipWeaponConfig, string>;

/// <summary>The texts and pictures of one weapon.</summary>
public sealed class EquipWeaponConfig : IKeyable<string>
{
    public string Id = "";
    public string Name = "";
    public string Desc = "";
    public Sprite Sprite = null!;

    /// <summary>The hero holding the weapon.</summary>
    public Sprite CharacterPreviewSprite = null!;

    public Sprite? CustomSlotBackground;
    public Sprite? CustomSlotSelector;

    public string Key => Id;
}
