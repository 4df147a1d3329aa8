namespace Velloran.Game.Enemies;

/// <summary>Marks a state of recoil. It does not move the figure.</summary>
public sealed class AIActionKnockback : AiAction
{
    public KnockbackDirection Direction;
    public Vector2 KnockbackForce;

    /// <summary>Which way a recoil would go.</summary>
    public enum KnockbackDirection
    {
        FaceDirection,
        OppositeFaceDirection,
    }
}
