namespace Velloran.Game.App;

/// <summary>The owned weapons and which of them is carried.</summary>
public sealed class WeaponsMetaState
{
    public List<WeaponMetaState> WeaponStates = null!;
    public string CurrentWeaponId = null!;
}

/// <summary>One owned weapon.</summary>
public sealed class WeaponMetaState
{
    public int Level;
    public string Id = null!;
}
