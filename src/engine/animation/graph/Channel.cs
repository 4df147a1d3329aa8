namespace Velloran.Engine.Animation;

/// <summary>What a channel drives on its object.</summary>
internal enum AnimatedProperty
{
    X,
    Y,
    Angle,
    ScaleX,
    ScaleY,
    Red,
    Green,
    Blue,
    Alpha,
    Sprite,
    Active,
    Material,
}

/// <summary>One animated number: a property of the object at a path. Only a material property has a parameter name.</summary>
internal readonly record struct Channel(string Target, AnimatedProperty Property, string Parameter = "")
{
    /// <summary>Whether the value jumps from key to key and never blends.</summary>
    public bool IsStepped => Property is AnimatedProperty.Sprite or AnimatedProperty.Active;
}
