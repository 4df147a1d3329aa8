/*
 * Gathers the figures of one battle from two sources: events of the battle, its hero and its
 * enemies, and the scene that Bot hands to Watch. Enter opens an entry in Rooms, and wounds, time
 * and clearing then go to the last entry, so it has to run before a new room is watched.
 * PictureWatch writes its tally into the same entry.
 */
namespace Velloran.Playtest;

/// <summary>The record of one battle, room by room.</summary>
public sealed class BattleLog
{
    private readonly double _start = Time.Real;
    /// <summary>
    /// Enemies whose death event is already subscribed to in this room, so that repeated glances do
    /// not count a kill twice.
    /// </summary>
    private readonly HashSet<IEnemy> _watched = [];
    private readonly PictureWatch _picture = new();
    private Player? _hero;
    private double _roomStart;

    internal BattleLog(CoreGameplay battle)
    {
        Battle = battle;
        battle.EventBonusAbilityAdded += (_, ability, _) => Abilities.Add(ability);
        battle.EventLevelComplete += () => Rooms.LastOrDefault()?.IsCleared = true;
        battle.EventRevivePlayer += () => Revivals++;
    }

    public CoreGameplay Battle { get; }

    public List<RoomLog> Rooms { get; } = [];

    public List<BonusAbilityType> Abilities { get; } = [];

    /// <summary>By class, so that a stronger variant is not another kind.</summary>
    public HashSet<string> KindsKilled { get; } = [];

    public int Kills { get; private set; }

    public int Revivals { get; private set; }

    public double Minutes { get; private set; }

    public bool IsWon => Battle.TierModel.IsTierComplete;

    public override string ToString() =>
        $"{Battle.TierModel.Id}: {(IsWon ? "WON" : $"lost in {Rooms.LastOrDefault()?.Name}")}, {Minutes:0.0} min, "
        + $"{Abilities.Count} choices, {Battle.BattleReward.Soft} coins, {Revivals} revivals, "
        + $"{Rooms.Sum(room => room.Damage)} damage to {Battle.PlayerMetaModel.Health} health "
        + $"({RoomLog.Summarize(Rooms.SelectMany(room => room.Wounds))})";

    internal void Enter(LevelManager level)
    {
        Rooms.Add(new RoomLog(level.LevelName, level.GetInChildren<IBoss>(includeInactive: true) is not null));
        _roomStart = Time.Real;
        _watched.Clear();
        _picture.Enter(level);
        // A hero who comes along from the last room is already subscribed to; a second
        // subscription would log each wound twice.
        if (_hero != level.Player)
        {
            _hero = level.Player;
            _hero.EventDamage += OnWound;
        }
    }

    /// <summary>A glance at the scene, which the bot takes at every thought.</summary>
    internal void Watch(List<Behaviour> scene, LevelManager? level, bool isScreenShown)
    {
        if (level is not null && level.IsAlive() && Rooms.Count > 0)
        {
            _picture.Glance(scene, level, _hero, isScreenShown, Rooms[^1].Picture);
        }

        Minutes = (Time.Real - _start) / 60;
        // A room's clock stops once it is cleared, so time spent there afterwards is not counted.
        if (Rooms is [.., { IsCleared: false } room])
        {
            room.Seconds = Time.Real - _roomStart;
        }

        foreach (var behaviour in scene)
        {
            if (behaviour is Character character and IEnemy enemy && _watched.Add(enemy))
            {
                character.EventDeath += OnKill;
            }
        }
    }

    private void OnKill(ICharacter enemy)
    {
        Kills++;
        KindsKilled.Add(enemy.GetType().Name);
    }

    /// <summary>
    /// Runs only after Enter has added a room and set the hero, which the lookups here and in
    /// CulpritOf rely on.
    /// </summary>
    private void OnWound(DamageInfo damage)
    {
        var culprit = CulpritOf(damage);
        Rooms[^1].Wounds.Add((NameOf(culprit, damage), damage.Damage));
        _picture.JudgeHit(culprit, damage, Rooms[^1].Picture);
    }

    /// <summary>Damage does not say what dealt it, so the blame goes to the nearest thing that deals its kind.</summary>
    private DamageOnTouch? CulpritOf(DamageInfo damage)
    {
        var hero = _hero!.Transform.Position.XY;
        // Keeps touch damage that targets the hero's layer and has the same type, then measures
        // its gap to the hero. Without an enabled collider the gap is float.MaxValue, which the
        // limit of one cell drops. With no suspect left, the default tuple yields null.
        return Scene.FindAll<DamageOnTouch>()
            .Where(touch => touch.TargetLayerMask.Contains(_hero.SceneObject.Layer))
            .Where(touch => touch.DamageInfo.DamageType == damage.DamageType)
            .Select(touch => (Touch: touch, Gap: touch.Get<Collider>() is { Enabled: true } shape
                ? new Threat(shape.Bounds.Center.XY, shape.Bounds.Extents.XY).GapTo(hero, HeroGuess.Extents, 0)
                : float.MaxValue))
            .Where(suspect => suspect.Gap < RoomScale.Cell).OrderBy(suspect => suspect.Gap).FirstOrDefault().Touch;
    }

    private static string NameOf(DamageOnTouch? nearest, DamageInfo damage)
    {
        var culprit = nearest?.GetInParents<Bomb>()?.SceneObject ?? nearest?.SceneObject;
        // The copy mark goes first, so that digits before it can be trimmed: "Rat12(Copy)" becomes
        // "Rat", and numbered copies add up under one cause. Without a culprit, the damage type
        // alone picks the name.
        return culprit?.Name.Replace("(Copy)", "").TrimEnd([.. "0123456789"])
            ?? (damage.DamageType == DamageType.Platform ? "Stalactite" : "Beam");
    }
}
