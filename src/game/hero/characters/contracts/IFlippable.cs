namespace Velloran.Game.Hero;

/// <summary>A figure that faces left or right.</summary>
public interface IFlippable
{
    bool IsFacingRight { get; set; }

    bool FlipModelOnDirectionChange { get; set; }

    Vector3 ModelFlipValue { get; set; }

    void Flip(bool ignoreFlipOnDirectionChange = false);

    void Face(FacingDirections facingDirection);
}

/// <summary>The side that a figure looks to.</summary>
public enum FacingDirections
{
    Left,
    Right,
}
