/*
 * Predicts the hero's motion in steps of 0.05 seconds, from a snapshot of the live hero and the
 * room's cells. Advance settles whether the jetpack runs, lets Fly or WalkOrFall set the velocity,
 * then moves sideways and lastly up or down, which finds IsGrounded for the next step. Being a
 * struct, it is copied by assignment, so Thumb can branch one guess into several futures that do
 * not disturb each other.
 */
namespace Velloran.Playtest;

/// <summary>
/// The bot's feel for the controls: where the hero will be if the stick is pushed so. It is rough, as a player's is.
/// </summary>
internal struct HeroGuess
{
    public const float Step = 0.05f;

    public static readonly Vector2 Extents = new(0.25f, 0.43f);

    /// <summary>
    /// Pulls the tested points inside the body, so that a cell he merely rests against does not
    /// count as touched.
    /// </summary>
    private const float Hair = 0.02f;

    /// <summary>The controller's rays stand the hero on a ledge that his side overlaps by less than a hair.</summary>
    private const float FootHair = 0.005f;
    private const float DropPush = -0.5f;
    private const float LeastFuelToStart = 0.1f;
    private const float PadSpeed = 16;
    private const float BeltSpeedPerForce = 0.5f;
    private const float IceGrip = 10;
    private const float FrameLength = 1f / 60f;

    private readonly RoomGrid _room;
    private readonly PlayerConfig _config;
    private readonly DravikControllerParameters _physics;
    private readonly float _tank;
    private readonly bool _fuelIsFree;

    private Vector2 _position;
    private Vector2 _velocity;
    private float _rested;
    private bool _flies;

    /// <param name="rested">Seconds since the jetpack last ran.</param>
    public HeroGuess(Player hero, RoomGrid room, float rested)
    {
        var jetpack = hero.GetCharacterAbility<CharacterJetpack>()!;
        (_room, _config, _physics) = (room, hero.CharacterConfig, hero.DravikController.Parameters);
        (_position, _velocity) = (hero.Transform.Position.XY, hero.DravikController.Speed);
        IsGrounded = hero.DravikController.State.IsGrounded;
        (_tank, _fuelIsFree, _flies, _rested) = (jetpack.FuelDuration, jetpack.JetpackUnlimited, jetpack.IsRunning, rested);
        // Unlimited fuel reads as a full tank, from which Fly takes nothing.
        Fuel = _fuelIsFree ? _tank : jetpack.JetpackFuelDurationLeft;
    }

    public readonly Vector2 Position => _position;

    /// <summary>Seconds of flight left.</summary>
    public float Fuel { get; private set; }

    public bool IsGrounded { get; private set; }

    public readonly bool TouchesSpike => Touches(Ground.Spike);

    public void Advance(Vector2 stick)
    {
        // Starting needs over 0.1 seconds of fuel, but a running jetpack goes on until none is
        // left. Its last step may take Fuel below zero, as from 0.03 to -0.02.
        _flies = _flies
            ? stick.Y >= _config.JetpackDisableThreshold.Y && Fuel > 0
            : stick.Y > _config.JetpackActivationThreshold.Y && Fuel > LeastFuelToStart;
        if (_flies)
        {
            Fly(stick);
        }
        else
        {
            WalkOrFall(stick);
        }

        MoveSideways();
        // The drop depends on the previous step's IsGrounded, read here before MoveUpOrDown clears
        // it.
        MoveUpOrDown(drops: IsGrounded && stick.Y <= DropPush);
    }

    private void Fly(Vector2 stick)
    {
        // Thrust replaces the velocity instead of adding to it, so gravity counts for one frame
        // and does not build up.
        _velocity = stick * new Vector2(_config.JetpackConfig.HorizontalForce, _config.JetpackConfig.JetpackForce);
        _velocity.Y += _physics.Gravity * FrameLength;
        Fuel -= _fuelIsFree ? 0 : Step;
        _rested = 0;
    }

    private void WalkOrFall(Vector2 stick)
    {
        var wanted = stick.X * _config.WalkSpeed;
        var rate = IsGrounded ? _physics.SpeedAccelerationOnGround : _physics.SpeedAccelerationInAir;
        var floorRow = RoomGrid.Row(_position.Y - Extents.Y - RoomGrid.Cell / 2);
        if (IsGrounded && _room.SurfaceOf(RoomGrid.Column(_position.X), floorRow) is { } surface)
        {
            // Friction above 1 divides the walking speed. Between 0 and 1 it sets the rate
            // instead: 0.2 gives 2, so a step closes 1 - e^-0.1, about 10%, of the gap to the
            // wanted speed.
            wanted = wanted / MathF.Max(1, surface.Friction) + surface.AddedForce.X * BeltSpeedPerForce;
            rate = surface.Friction is > 0 and < 1 ? surface.Friction * IceGrip : rate;
        }

        _velocity.X = Maths.Lerp(_velocity.X, wanted, 1 - MathF.Exp(-rate * Step));
        _velocity.Y = Touches(Ground.Pad) ? PadSpeed : MathF.Max(_velocity.Y + _physics.Gravity * Step, -_physics.MaxFallSpeed);
        _rested += Step;
        if (_rested > _config.JetpackConfig.JetpackRefuelCooldown)
        {
            Fuel = IsGrounded ? _tank : MathF.Min(_tank, Fuel + _tank * Step / _config.JetpackConfig.RefuelTime);
        }
    }

    private void MoveSideways()
    {
        var side = Maths.Sign(_velocity.X);
        _position.X += _velocity.X * Step;
        var column = RoomGrid.Column(_position.X + side * Extents.X);
        for (var row = RoomGrid.Row(_position.Y - Extents.Y + Hair); row <= RoomGrid.Row(_position.Y + Extents.Y - Hair); row++)
        {
            if (_room.Is(column, row, Ground.Solid))
            {
                // Sets his leading side flush with the wall's near edge, which for a wall on the
                // left is the corner of column + 1.
                _position.X = RoomGrid.Corner(side > 0 ? column : column + 1, row).X - side * Extents.X;
                _velocity.X = 0;
                return;
            }
        }
    }

    private void MoveUpOrDown(bool drops)
    {
        var side = _velocity.Y > 0 ? 1 : -1;
        var edge = _position.Y + side * Extents.Y;
        var last = RoomGrid.Row(edge + _velocity.Y * Step);
        var stops = side > 0 || drops ? Ground.Solid : Ground.Footing;
        _position.Y += _velocity.Y * Step;
        IsGrounded = false;
        // Starts one row beyond his leading edge, so a ledge that his feet are already inside does
        // not catch him, and visits each row to the last, so a fast fall skips none. Multiplying
        // by side makes one test serve both ways: falling through rows 4 to 2 compares -4, -3 and
        // -2 with -2.
        for (var row = RoomGrid.Row(edge - side * Hair) + side; row * side <= last * side; row += side)
        {
            if (RowHas(row, stops, FootHair))
            {
                _position.Y = RoomGrid.Corner(0, side > 0 ? row : row + 1).Y - side * Extents.Y;
                (_velocity.Y, IsGrounded) = (0, side < 0);
                return;
            }
        }
    }

    private readonly bool Touches(Ground kinds) =>
        RowHas(RoomGrid.Row(_position.Y - Extents.Y + Hair), kinds) || RowHas(RoomGrid.Row(_position.Y + Extents.Y - Hair), kinds);

    private readonly bool RowHas(int row, Ground kinds, float inset = Hair) =>
        _room.Is(RoomGrid.Column(_position.X - Extents.X + inset), row, kinds)
        || _room.Is(RoomGrid.Column(_position.X), row, kinds)
        || _room.Is(RoomGrid.Column(_position.X + Extents.X - inset), row, kinds);
}
