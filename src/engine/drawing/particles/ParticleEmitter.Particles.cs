/*
 * Keeps the live particles packed at the front of one array, where Count ends the live part. Spawn
 * appends there, MoveParticles moves them and drops the dead, and Draw only reads them. Advance
 * calls MoveParticles before it emits, so a new particle stays at its birthplace until the next
 * advance. World-space particles take the object's pose once, in Spawn, while local ones take it
 * afresh in each Draw.
 */
namespace Velloran.Engine.Drawing;

// The life of each particle: birth, motion, collision and looks.
public sealed partial class ParticleEmitter
{
    private const float WanderTurnsPerSecond = 0.6f;

    /// <summary>The layers that world-space particles hit. The emitter's object is told of each hit.</summary>
    public LayerSet CollidesWith;

    /// <summary>The share of its speed into a surface that a particle keeps.</summary>
    public float Bounce = 0.3f;

    private Particle[] _particles = [];

    public int Count { get; private set; }

    private static Sprite Glow => field ??= SpriteAtlas.Require("fx/glow");

    // Particles that hit things are part of the game, so they use its dice and its uninterpolated poses.
    private bool Collides => CollidesWith.Bits != 0 && !LocalSpace;

    public override void Draw(DrawList list)
    {
        if (Count == 0)
        {
            return;
        }

        var pose = LocalSpace ? Mirrored(DrawnMatrix) : Matrix3x2.Identity;
        foreach (ref readonly var particle in _particles.AsSpan(0, Count))
        {
            // Below 1, as MoveParticles drops whatever has reached its lifetime, which Spawn keeps
            // above zero.
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * (SizeOverLife?.Evaluate(life) ?? 1);
            var angle = particle.Angle + (FaceMotion || Stretch > 0 ? particle.Velocity.Angle : 0);
            // Scaled before it is turned, so the stretch follows the velocity: stretch 0.5 at
            // speed 4 triples the length.
            var matrix = Matrix3x2.CreateScale(size * (1 + Stretch * particle.Velocity.Length()), size)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(angle));
            matrix.Translation = particle.Position;
            list.Sprite(Sprite ?? Glow, matrix * pose, ColorOf(particle, life));
        }
    }

    private Color ColorOf(in Particle particle, float life)
    {
        var color = OtherColor is { } other ? Color.Lerp(StartColor, other, particle.Seed) : StartColor;
        color = EndColor is { } end ? Color.Lerp(color, end, life) : color;
        // With shares of 0.2 and 0.3, a life of 0.1 gives 0.5 and so does 0.85. A share of 0 skips
        // its division.
        var opacity = (life < FadeIn ? life / FadeIn : 1) * (1 - life < FadeOut ? (1 - life) / FadeOut : 1);
        return color.WithAlpha(color.A * opacity);
    }

    private Matrix3x2 EmissionPose() => Mirrored(Collides ? Flat(Transform.WorldMatrix) : DrawnMatrix);

    private Matrix3x2 Mirrored(Matrix3x2 pose) => Transform.WorldScale.Z < 0 ? pose with { M11 = -pose.M11, M21 = -pose.M21 } : pose;

    private float Roll() => Collides ? Dice.Value : Dice.Visual.Value;

    private void Spawn(Matrix3x2 pose)
    {
        if (Count >= MaxParticles)
        {
            return;
        }

        if (Count == _particles.Length)
        {
            Array.Resize(ref _particles, Math.Max(2 * Count, 16));
        }

        pose = LocalSpace ? Matrix3x2.Identity : pose;
        var start = PointInShape();
        // A start at the very centre has no outward direction and uses the fan: direction 90 and
        // spread 60 give 60 to 120 degrees.
        var heading = Outward && start != Vector2.Zero ? start.Normalized : Maths.Direction(Direction + Spread * (Roll() - 0.5f));
        // TransformNormal leaves out the translation, so the object's place adds no speed. Size
        // grows by the geometric mean of the scales: 2 by 8 gives 4, and Abs allows for a mirrored
        // pose's negative determinant.
        _particles[Count++] = new Particle
        {
            Position = Vector2.Transform(start, pose),
            Velocity = Vector2.TransformNormal(heading * Speed.At(Roll()), pose),
            Lifetime = Math.Max(Lifetime.At(Roll()), float.Epsilon),
            Size = Size.At(Roll()) * MathF.Sqrt(Math.Abs(pose.GetDeterminant())),
            Angle = Angle.At(Roll()),
            Spin = Spin.At(Roll()),
            Seed = Roll(),
        };
    }

    /// <summary>
    /// The root spreads a circle's points evenly by area: a roll of 0.25 lands at half the radius.
    /// </summary>
    private Vector2 PointInShape() => Shape switch
    {
        EmitterShape.Circle => Maths.Direction(360 * Roll()) * (Radius * MathF.Sqrt(Roll())),
        EmitterShape.Ring => Maths.Direction(360 * Roll()) * Radius,
        EmitterShape.Box => Area * new Vector2(Roll() - 0.5f, Roll() - 0.5f),
        _ => Vector2.Zero,
    };

    private void MoveParticles(float seconds)
    {
        var kept = MathF.Exp(-Drag * seconds);
        var alive = 0;
        using var struck = new Scratch<Collider>();
        foreach (ref var particle in _particles.AsSpan(0, Count))
        {
            particle.Age += seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Velocity = (particle.Velocity - new Vector2(0, Gravity * seconds)) * kept;
            var travel = (particle.Velocity + Drift(particle)) * seconds;
            particle.Position += Collides && seconds > 0 ? Collide(ref particle, travel, struck.Items) : travel;
            if (particle.Age < particle.Lifetime)
            {
                // Moves survivors down over the dead, in order; alive never passes the slot being
                // read.
                _particles[alive++] = particle;
            }
        }

        Count = alive;

        // Only now, because a callback may clear or refill the emitter.
        foreach (var collider in struck.Items)
        {
            Send(SceneObject, ContactCallback.ParticleHit, new Contact(collider, default));
        }
    }

    /// <summary>Bounces a particle off the first collider in its way, and returns how far it gets.</summary>
    private Vector2 Collide(ref Particle particle, Vector2 travel, List<Collider> struck)
    {
        const float Clearance = 0.01f;
        var hit = Probe.Ray(particle.Position, travel, travel.Length(), CollidesWith);

        // One that is inside something already has no surface to bounce off, and would report it in every frame.
        if (!hit.IsHit || hit.Distance == 0)
        {
            return travel;
        }

        struck.Add(hit.Collider);
        // Takes away the speed into the surface and gives back a share: 10 head-on at a bounce of
        // 0.3 leaves at 3.
        particle.Velocity -= hit.Normal * Vector2.Dot(particle.Velocity, hit.Normal) * (1 + Bounce);
        // Stops just off the surface, so that the next ray does not start on it; the remaining
        // travel is lost.
        return hit.Point + hit.Normal * Clearance - particle.Position;
    }

    /// <summary>
    /// Seed gives each particle its own track through the noise, and age moves along it, so the
    /// heading turns gradually.
    /// </summary>
    private Vector2 Drift(in Particle particle) => Wander == 0
        ? Vector2.Zero
        : Wander * Maths.Direction(720 * Noise.At(new Vector2(particle.Age * WanderTurnsPerSecond, particle.Seed * 1000)));
}
