namespace Velloran.Engine.Physics;

/// <summary>A meeting of two solid colliders. The normal points from the other one towards whoever is told.</summary>
public readonly record struct Contact(Collider Other, Vector2 Normal);
