namespace Velloran.Game.Hero;

/// <summary>The values of a figure's two state machines.</summary>
public static class CharacterStates
{
    /// <summary>The shape that a figure is in. Abilities work only while it is normal.</summary>
    public enum CharacterConditions
    {
        Normal,
        ControlledMovement,
        Frozen,
        Paused,
        Dead,
    }

    /// <summary>How a figure is moving.</summary>
    public enum MovementStates
    {
        Null,
        Idle,
        Walking,
        Falling,
        Running,
        Crouching,
        Crawling,
        Dashing,
        LookingUp,
        WallClinging,
        Jetpacking,
        Diving,
        Gripping,
        Dangling,
        Jumping,
        Pushing,
        DoubleJumping,
        WallJumping,
        LadderClimbing,
        SwimmingIdle,
        Gliding,
        Flying,
        FollowingPath,
        LedgeHanging,
        LedgeClimbing,
        Ram,
    }
}
