namespace Velloran.Playtest;

/// <summary>
/// What the bot knows of a room's enemies, as a player does: those that the picture shows, and where it last saw each of the
/// others, until it looks there again and finds nothing. It also keeps how long ago the picture showed each row of the room, so
/// that the bot knows where the portal and the chest are only once it has seen them.
/// </summary>
public sealed class RoomMemory
{
    /// <summary>A place so near the picture's top or bottom is not looked at closely enough to tell that nothing is there.</summary>
    private const float EdgeMargin = 3 * RoomGrid.Cell;

    /// <summary>A row that the picture has not shown yet counts as seen this long before the room was entered.</summary>
    private const float NeverSeen = 60;

    private readonly Dictionary<IEnemy, Sighting> _known = [];
    private readonly float[] _rowsSeenAt = [.. Enumerable.Repeat(-NeverSeen, RoomGrid.Height)];
    private float _clock;

    /// <summary>The bodies of the enemies in the picture, and of the others where they were last seen.</summary>
    public List<Bounds> Enemies { get; } = [];

    /// <summary>Whether, since the last look, an enemy in the picture has lost health or died there.</summary>
    public bool SawHit { get; private set; }

    public float SecondsUnseen(int row) => _clock - _rowsSeenAt[row];

    /// <summary>Whether the picture has shown the row of this place since the room was entered.</summary>
    public bool HasSeen(Vector2 place) => _rowsSeenAt[Math.Clamp(RoomGrid.Row(place.Y), 0, RoomGrid.Height - 1)] > -NeverSeen;

    public void Look(List<Behaviour> scene, DampCamera2D? picture)
    {
        _clock += Bot.ThinkingInterval;
        SawHit = false;
        foreach (var behaviour in scene)
        {
            if (behaviour is IEnemy { HealthModel: { } health } enemy)
            {
                Notice(enemy, health, behaviour, picture);
            }
        }

        foreach (var (enemy, sighting) in _known)
        {
            if (sighting.At < _clock && IsShownClearly(sighting.Body.Center.XY, picture))
            {
                _known.Remove(enemy);
            }
        }

        Enemies.Clear();
        Enemies.AddRange(_known.Values.Select(sighting => sighting.Body));
        for (var row = 0; row < RoomGrid.Height; row++)
        {
            if (picture?.Shows(RoomGrid.Corner(RoomGrid.Width / 2, row) + new Vector2(0, RoomGrid.Cell / 2)) != false)
            {
                _rowsSeenAt[row] = _clock;
            }
        }
    }

    private void Notice(IEnemy enemy, HealthModel health, Behaviour body, DampCamera2D? picture)
    {
        var isKnown = _known.TryGetValue(enemy, out var last);
        if (health.IsDead)
        {
            // One that dies in the picture has been hit; one that dies beyond it is remembered until the bot looks there.
            if (isKnown && picture?.Shows(last.Body.Center.XY) != false)
            {
                _known.Remove(enemy);
                SawHit = true;
            }

            return;
        }

        var bounds = body.Require<Collider>().Bounds;
        if (picture?.Shows(bounds.Center.XY) != false)
        {
            SawHit |= isKnown && health.CurrentHealth < last.Health;
            _known[enemy] = new Sighting(bounds, health.CurrentHealth, _clock);
        }
    }

    private static bool IsShownClearly(Vector2 place, DampCamera2D? picture) =>
        picture?.Shows(place + new Vector2(0, EdgeMargin)) != false && picture?.Shows(place - new Vector2(0, EdgeMargin)) != false;

    /// <param name="At">When it was last seen, on the clock of the bot's looks.</param>
    private readonly record struct Sighting(Bounds Body, int Health, float At);
}
