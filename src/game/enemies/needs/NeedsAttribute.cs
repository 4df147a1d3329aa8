namespace Velloran.Game.Enemies;

/// <summary>
/// An action or a decision that works only in an enemy whose class builds these abilities or sets up these parts, as its
/// <see cref="BuildsAttribute"/> says; it would throw in any other.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class NeedsAttribute(params Type[] parts) : Attribute
{
    public IReadOnlyList<Type> Parts { get; } = parts;
}
