namespace Velloran.Engine;

/// <summary>What a 2D game needs of the standard vectors.</summary>
public static class VectorExtensions
{
    private const float ShortestDirection = 1e-5f;

    extension(Vector2 vector)
    {
        /// <summary>The same direction at length 1; zero for a zero vector.</summary>
        public Vector2 Normalized => vector.Length() is var length and > ShortestDirection ? vector / length : Vector2.Zero;

        /// <summary>Degrees from +x, in -180 to 180.</summary>
        public float Angle => MathF.Atan2(vector.Y, vector.X) * Maths.RadToDeg;

        public Vector3 ToVector3(float z = 0f) => new(vector, z);

        public Vector2 Rotated(float degrees)
        {
            var turn = Maths.Direction(degrees);
            return new Vector2(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
        }
    }

    extension(Vector3 vector)
    {
        /// <summary>The same direction at length 1; zero for a zero vector.</summary>
        public Vector3 Normalized => vector.Length() is var length and > ShortestDirection ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector3 MoveTowards(Vector3 target, float maxStep) =>
            Vector3.Distance(vector, target) <= maxStep ? target : vector + (target - vector).Normalized * maxStep;
    }
}
