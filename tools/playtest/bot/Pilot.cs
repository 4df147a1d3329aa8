namespace Velloran.Playtest;

/// <summary>Steers the hero through one room.</summary>
internal sealed class Pilot
{
    private const int ThoughtsPerPlan = 5;
    private const float MostDegreesOff = 4;

    /// <summary>How often a thought is missed and the stick stays where it was.</summary>
    private const float LapseChance = 0.12f;

    private readonly Random _random;
    private readonly RoomGrid _room;
    private readonly Eyes _eyes;
    private readonly Tactics _tactics;
    private readonly Thumb _thumb;
    private readonly RoomMemory _memory = new();

    private int _thoughts;
    private float _rested;
    private float _secondsWithoutHit;
    private Vector2 _push;

    public Pilot(LevelManager level, Random random)
    {
        (Level, _random, _room) = (level, random, new RoomGrid(level));
        var routes = new RouteMap(_room);
        (_eyes, _tactics, _thumb) = (new Eyes(_room, level, random), new Tactics(level, _room, routes), new Thumb(routes));
    }

    public LevelManager Level { get; }

    /// <summary>The gun has hurt an enemy just now, so it can do its work from here.</summary>
    public bool IsHitting => _memory.Enemies.Count > 0 && _secondsWithoutHit < 2;

    /// <summary>Where to push the stick until the next thought.</summary>
    public Vector2 Think(Player hero, List<Behaviour> scene)
    {
        _eyes.Glance(scene, hero.Transform.Position.XY, hero.Picture);
        _memory.Look(scene, hero.Picture);
        _secondsWithoutHit = _memory.SawHit ? 0 : _secondsWithoutHit + Bot.ThinkingInterval;
        _rested = hero.GetCharacterAbility<CharacterJetpack>()!.IsRunning ? 0 : _rested + Bot.ThinkingInterval;
        if (_thoughts++ % ThoughtsPerPlan == 0)
        {
            _tactics.Plan(hero, _memory, _eyes.Threats, _secondsWithoutHit);
        }

        if (_random.NextSingle() >= LapseChance)
        {
            var push = _thumb.Choose(new HeroGuess(hero, _room, _rested), _eyes.Threats);
            _push = push.Y == 0 ? push : push.Rotated((_random.NextSingle() * 2 - 1) * MostDegreesOff);
        }

        return _push;
    }
}
