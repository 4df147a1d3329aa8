namespace Velloran.Platformer;

/// <summary>The kind of ground that a figure stands on.</summary>
public enum FrictionType
{
    None,
    Water,
}
