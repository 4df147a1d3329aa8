namespace Velloran.Playtest;

/// <summary>
/// Judges the battle's picture as a player meets it: how much of it shows rock beyond the room, whether the HUD covers an enemy
/// or the open portal, and whether a hit came from outside it. It looks only at what the player's screen shows.
/// </summary>
public sealed class PictureWatch
{
    private readonly int _heroLayer = Layers.IndexOf("Player");
    private readonly List<(string Name, Rect Box)> _topBar = [];

    /// <summary>Shots and bombs that have ended since they were seen: a pool may launch one again before the next glance.</summary>
    private readonly HashSet<Component> _ended = [];
    private readonly HashSet<Component> _heard = [];

    private Dictionary<Component, (bool IsAttack, bool WasInPicture, string Attacker)> _launches = [];
    private Dictionary<Component, (bool IsAttack, bool WasInPicture, string Attacker)> _stillFlying = [];
    private Camera? _camera;
    private Rect? _restingStick;
    private float _stickSeeThrough = 1;
    private float _stickAlpha = 1;
    private double _lastGlance = double.NaN;
    private bool _roomHasFought;
    private (float Floor, float Ceiling) _room;

    /// <summary>Called when the bot enters a room.</summary>
    public void Enter(LevelManager level)
    {
        _roomHasFought = false;
        _launches.Clear();
        _room = OpenRowsOf(level);
    }

    /// <summary>One glance at the picture, which counts only while the hero is in a fight and the game runs.</summary>
    public void Glance(List<Behaviour> scene, LevelManager level, Player? hero, bool isScreenShown, PictureTally tally)
    {
        var (now, last) = (Time.Now, _lastGlance);
        _lastGlance = now;
        _camera = BattleCamera(scene);
        LookAtHud(scene);
        NoteLaunches(scene);
        var enemies = scene.OfType<IEnemy>().Where(enemy => enemy is Behaviour { IsLive: true } && enemy.HealthModel is not { IsDead: true });
        var isFighting = enemies.Any();
        _roomHasFought |= isFighting;
        var portal = level.IsPortalOpen && _roomHasFought ? scene.OfType<LevelExitController>().FirstOrDefault() : null;
        if (_camera is null || hero is null || hero.HealthModel is { IsDead: true } || isScreenShown || now <= last || !(isFighting || portal is not null))
        {
            return;
        }

        var things = enemies.Select(enemy => (Name: NameOf(enemy), Body: BoundsOf(enemy.SceneObject)));
        if (portal is not null)
        {
            things = things.Append(("portal", portal.Get<SpriteView>()?.Bounds ?? new Bounds(portal.Transform.Position, Vector3.Zero)));
        }

        var seen = things.Select(thing => (thing.Name, Point: ScreenPoint(thing.Body.Center.XY), Box: ScreenRectOf(thing.Body)))
            .Where(thing => IsInPicture(thing.Point)).ToList();
        FadeRestingStick(seen.Exists(thing => _restingStick?.Overlaps(thing.Box) == true), double.IsNaN(last) ? 0 : (float)Math.Clamp(now - last, 0, 0.1));
        tally.AddGlance(ShareBeyond(), seen.Select(thing => WidgetOver(thing.Point) is { } widget ? $"{thing.Name} under {widget}" : null)
            .FirstOrDefault(hidden => hidden is not null));
    }

    /// <summary>
    /// Judges a hit by where its attacker was when it attacked: a shot's or a bomb's when it was launched. A hit that nothing
    /// touching the hero dealt but that says where it came from, such as a beam, attacked from within if any of the line from
    /// there to the hero lay in the picture, since it is drawn so; one that says nothing is judged by the nearest enemy. The
    /// room's hazards, whether they touch the hero or not, are no attack.
    /// </summary>
    public void JudgeHit(DamageOnTouch? culprit, DamageInfo damage, PictureTally tally)
    {
        if (_camera is null || (culprit is null && damage.DamageType == DamageType.Platform))
        {
            return;
        }

        if (culprit is null && damage.From is { } source)
        {
            var hero = Scene.FindAll<Player>().FirstOrDefault();
            var isSeen = hero is null || CrossesPicture(ScreenPoint(source), ScreenPoint(CenterOf(hero.SceneObject)));
            tally.AddHit(isSeen ? null : "Beam");
            return;
        }

        var launch = LaunchOf(culprit);
        if (launch is not null && _launches.TryGetValue(launch, out var seen))
        {
            if (seen.IsAttack)
            {
                tally.AddHit(seen.WasInPicture ? null : seen.Attacker);
            }

            return;
        }

        var attacker = culprit is not null ? AttackerOf(launch, culprit) : NearestEnemy();
        if (culprit is null || IsEnemy(attacker))
        {
            tally.AddHit(attacker is not null && !IsInPicture(ScreenPoint(CenterOf(attacker))) ? KindOf(attacker, launch) : null);
        }
    }

    private SceneObject? NearestEnemy()
    {
        var hero = Scene.FindAll<Player>().FirstOrDefault()?.Transform.Position.XY ?? _camera!.Transform.Position.XY;
        return Scene.FindAll<IEnemy>()
            .Where(enemy => enemy is Behaviour { IsLive: true } && enemy.HealthModel is not { IsDead: true })
            .Select(enemy => enemy.SceneObject)
            .MinBy(enemy => Vector2.Distance(CenterOf(enemy), hero));
    }

    private static Camera? BattleCamera(List<Behaviour> scene) =>
        scene.OfType<Camera>().Where(camera => camera.GetInParents<DampCamera2D>() is not null).MaxBy(camera => camera.Depth);

    private static Component? LaunchOf(DamageOnTouch? touch) =>
        (Component?)touch?.GetInParents<Bomb>() ?? touch?.GetInParents<VnProjectile>();

    /// <summary>Whatever launched a shot or a bomb, or a touch that hurts.</summary>
    private static SceneObject AttackerOf(Component? launch, Damage touch) =>
        (launch as Projectile)?.Owner?.DravikController.SceneObject is { } owner && owner.IsAlive() ? owner
        : touch.Owner.IsAlive() ? touch.Owner
        : touch.SceneObject;

    /// <summary>What attacked, by its template's name and that of its shot or bomb: "Sniper with Needle".</summary>
    private static string KindOf(SceneObject attacker, Component? launch) =>
        launch is null || launch.SceneObject == attacker ? BareName(attacker) : $"{BareName(attacker)} with {BareName(launch.SceneObject)}";

    private static string BareName(SceneObject thing) => thing.Name.Replace("(Copy)", "").TrimEnd([.. "0123456789"]);

    private static Vector2 CenterOf(SceneObject thing) => BoundsOf(thing).Center.XY;

    private static Bounds BoundsOf(SceneObject thing) =>
        thing.Get<Collider>() is { } shape ? shape.Bounds : new Bounds(thing.Transform.Position, Vector3.Zero);

    private Rect ScreenRectOf(Bounds body)
    {
        var (a, b) = (ScreenPoint(body.Min.XY), ScreenPoint(body.Max.XY));
        return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>Remembers, for every shot or bomb aimed at the hero, whether its attacker was in the picture when it was first seen.</summary>
    private void NoteLaunches(List<Behaviour> scene)
    {
        _stillFlying.Clear();
        foreach (var behaviour in scene)
        {
            var damage = behaviour switch
            {
                VnProjectile shot => shot.Damage as DamageOnTouch,
                Bomb bomb => bomb.Damage,
                _ => null,
            };
            if (damage is not null && damage.TargetLayerMask.Contains(_heroLayer))
            {
                var isRelaunched = _ended.Remove(behaviour);
                _stillFlying[behaviour] = !isRelaunched && _launches.TryGetValue(behaviour, out var seen) ? seen : Launch(behaviour, damage);
            }
        }

        (_launches, _stillFlying) = (_stillFlying, _launches);
    }

    private (bool IsAttack, bool WasInPicture, string Attacker) Launch(Component launch, Damage damage)
    {
        HearEnd(launch);
        var attacker = AttackerOf(launch, damage);
        return (IsEnemy(attacker), _camera is not null && IsInPicture(ScreenPoint(CenterOf(attacker))), KindOf(attacker, launch));
    }

    private void HearEnd(Component launch)
    {
        if (!_heard.Add(launch))
        {
            return;
        }

        switch (launch)
        {
            case Projectile shot:
                shot.EventHit += _ => _ended.Add(shot);
                break;
            case Bomb bomb:
                bomb.EventDestroy += _ => _ended.Add(bomb);
                break;
        }
    }

    /// <summary>Whether a thing is an enemy or part of one; what else hurts, such as a stalactite, is the room's.</summary>
    private static bool IsEnemy(SceneObject? thing) => thing?.GetInParents<IEnemy>() is not null;

    /// <summary>
    /// From the bottom of the lowest row of the map that has an open cell to the top of the highest: rows of rock all across, the
    /// map's border and any thicker floor or cap, are beyond the room.
    /// </summary>
    private static (float Floor, float Ceiling) OpenRowsOf(LevelManager level)
    {
        var (grid, bounds) = (new RoomGrid(level), level.LevelEnvironment.LevelBounds);
        var open = Enumerable.Range(RoomGrid.Row(bounds.Min.Y + (RoomGrid.Cell / 2)), Maths.RoundToInt(bounds.Size.Y / RoomGrid.Cell))
            .Where(row => Enumerable.Range(1, RoomGrid.Width - 2).Any(column => !grid.Is(column, row, Ground.Solid))).ToList();
        return open is [] ? (0, 0) : (RoomGrid.Corner(0, open[0]).Y, RoomGrid.Corner(0, open[^1] + 1).Y);
    }

    private float ShareBeyond()
    {
        var (floor, ceiling) = _room;
        var (middle, half) = (_camera!.Transform.Position.Y, _camera.Size);
        var shown = Math.Max(0, Math.Min(ceiling, middle + half) - Math.Max(floor, middle - half));
        return 1 - (shown / (2 * half));
    }

    /// <summary>The widgets hung from the top of the battle's screen, and the stick where it rests.</summary>
    private void LookAtHud(List<Behaviour> scene)
    {
        _topBar.Clear();
        if (scene.OfType<CoreScreen>().FirstOrDefault() is { } screen)
        {
            foreach (var child in screen.Transform.ChildSpan)
            {
                if (child.SceneObject.IsActive && child.SceneObject.Get<WidgetBox>() is { AnchorMin.Y: >= 1 } box)
                {
                    _topBar.Add((child.SceneObject.Name, ScreenRectOf(box)));
                }
            }
        }

        // A player on the keys sees the stick at rest all the time, so its resting place counts also while the bot holds the
        // stick under the pointer: it is where the stick was last seen at rest.
        if (scene.OfType<JoystickController>().FirstOrDefault() is not { IsLive: true } stick)
        {
            _restingStick = null;
        }
        else if (!stick.Pressed)
        {
            _restingStick = ScreenRectOf(stick.JoystickRect);
            _stickSeeThrough = scene.OfType<HudVeil>().FirstOrDefault(veil => veil.Stick == stick)?.SeeThroughAlpha ?? 1;
        }
    }

    /// <summary>
    /// Fades the resting stick as the HUD's veil does, from the moment any of an enemy's body or of the open portal is under it;
    /// one that has faded out hides nothing.
    /// </summary>
    private void FadeRestingStick(bool isCovering, float seconds) =>
        _stickAlpha = Maths.MoveTowards(_stickAlpha, isCovering ? _stickSeeThrough : 1, HudVeil.FadeSpeed * seconds);

    private static Rect ScreenRectOf(WidgetBox box)
    {
        var (a, b) = (box.Transform.ToWorldPoint(box.Rect.Min.ToVector3()).XY, box.Transform.ToWorldPoint(box.Rect.Max.ToVector3()).XY);
        return Rect.FromMinMax(Display.ToScreenSpace(Vector2.Min(a, b)), Display.ToScreenSpace(Vector2.Max(a, b)));
    }

    private Vector2 ScreenPoint(Vector2 world) => _camera!.WorldToScreen(world.ToVector3());

    private static bool IsInPicture(Vector2 point) => new Rect(Vector2.Zero, Display.Size).Contains(point);

    /// <summary>Whether any of the line between two points of the screen lies in the picture: what is left once each side has cut it.</summary>
    private static bool CrossesPicture(Vector2 from, Vector2 to)
    {
        var (enter, leave) = (0f, 1f);
        foreach (var (start, step, side) in new[] { (from.X, to.X - from.X, Display.Size.X), (from.Y, to.Y - from.Y, Display.Size.Y) })
        {
            if (step != 0)
            {
                var (a, b) = (-start / step, (side - start) / step);
                (enter, leave) = (Math.Max(enter, Math.Min(a, b)), Math.Min(leave, Math.Max(a, b)));
            }
            else if (start < 0 || start > side)
            {
                return false;
            }
        }

        return enter <= leave;
    }

    private string? WidgetOver(Vector2 point) =>
        _topBar.Find(widget => widget.Box.Contains(point)) is { Name: { } name } ? $"the top bar's {name}"
        : _restingStick?.Contains(point) == true && _stickAlpha > 0 ? "the stick" : null;

    private static string NameOf(IEnemy enemy) => enemy.GetType().Name;
}
