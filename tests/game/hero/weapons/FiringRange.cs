namespace Velloran.Game.Tests.Hero.Weapons;

// Hidden by a folder's namespace of these tests.
using Hero = Velloran.Game.Hero;

/// <summary>A room whose enemies are sturdy, harmless targets that record their hits. The hero holds fire until told.</summary>
internal sealed class FiringRange : IDisposable
{
    public const int TargetHealth = 100_000;

    private readonly Dictionary<Character, List<DamageInfo>> _hits = [];

    /// <param name="row">The row on the floor of a hall, from wall to wall.</param>
    public FiringRange(string row, string? weapon = null)
    {
        var (wall, air) = (new string('#', row.Length), $"#{new string(' ', row.Length - 2)}#");
        Room = TestRoom.From(string.Join('\n', [wall, .. Enumerable.Repeat(air, 12), row, wall]), weapon: weapon);
        HoldFire();
        Targets = [.. Room.Level.GetAllInChildren<Character>(includeInactive: true).OrderBy(enemy => enemy.Transform.Position.X)];
        foreach (var target in Targets)
        {
            target.Require<Brain>().Enabled = false;
            target.Require<DamageOnTouch>().Enabled = false;
            target.HealthModel!.CurrentHealth = target.HealthModel.MaximumHealth = TargetHealth;
            _hits[target] = [];
            target.EventDamage += _hits[target].Add;
        }

        // What was fired on arrival must not count.
        Hero.CleanUp();
        Room.Run(0.3f);
        Hero.CleanUp();
        ForgetHits();
    }

    public TestRoom Room { get; }

    public Player Hero => Room.Hero;

    /// <summary>From left to right.</summary>
    public IReadOnlyList<Character> Targets { get; }

    public Weapon Gun => Hero.GetCharacterAbility<QuiverlyCharacterHandleWeapon>()!.CurrentWeapon!;

    public List<DamageInfo> Hits(int target = 0) => _hits[Targets[target]];

    public void ForgetHits() => _hits.Values.ToList().ForEach(hits => hits.Clear());

    public void OpenFire() => Hero.CharacterConfig.QuiverCharacterWeaponConfig.EnemiesCheckRadius = 11;

    public void HoldFire() => Hero.CharacterConfig.QuiverCharacterWeaponConfig.EnemiesCheckRadius = 0;

    public void Fire(float seconds)
    {
        OpenFire();
        Room.Run(seconds);
    }

    /// <summary>Returns in the frame in which the gun went off.</summary>
    public void FireOnce()
    {
        var fired = false;
        Gun.EventWeaponUsed += () => fired = true;
        OpenFire();
        Assert.True(Room.RunUntil(() => fired));
        HoldFire();
    }

    /// <summary>Has the choice pool offer the ability, picks it, and returns its balance row.</summary>
    public TDef Take<TDef>(BonusAbilityType type, bool allLevels = false)
        where TDef : BonusAbilityDef
    {
        var pool = Room.Battle.AbilitiesRandomService;
        Assert.Contains(type, pool.ReserveRandomAbilities(int.MaxValue));
        pool.ReleaseAbilities();
        Room.Battle.AddPlayerBonusAbility(type, []);
        if (allLevels)
        {
            Room.Battle.TakeAllLevels(type);
        }

        return Hero.Model.BonusAbilitiesModel.GetModel<BonusAbilityModel<TDef>>(type)!.Def;
    }

    public void Dispose() => Room.Dispose();
}
