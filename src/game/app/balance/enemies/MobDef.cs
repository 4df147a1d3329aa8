namespace Velloran.Game.App;

/// <summary>The figures of one kind of enemy.</summary>
public sealed class MobDef : IKeyable<string>
{
    public string MobKey = null!;
    public int Health;
    public int Level;

    /// <summary>Damage dealt by touching the hero.</summary>
    public int HitDmg;

    public int ProjectileDmg;
    public int MinSoftDrop;
    public int MaxSoftDrop;
    public int ObtainedExperience;
    public float FreezeEffectResistance;

    public string Key => MobKey;

    public override string ToString() =>
        $"MobKey: {MobKey}, Level: {Level}, Health: {Health} HitDmg: {HitDmg}, ProjectileDmg: {ProjectileDmg}, " +
        $"MinSoftDrop: {MinSoftDrop}, MaxSoftDrop: {MaxSoftDrop}";
}

/// <summary>The table of <see cref="MobDef"/> rows.</summary>
public sealed class EnemyBalanceService(IBalanceLoader loader) : DictionaryBalanceService<MobDef, string>(loader);
