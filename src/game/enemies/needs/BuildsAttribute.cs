namespace Velloran.Game.Enemies;

/// <summary>
/// The abilities that a class of enemy builds, and the parts of its template that it alone sets up. The parts that need one of
/// them say so with <see cref="NeedsAttribute"/>. A subclass builds what its base builds.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class BuildsAttribute(params Type[] parts) : Attribute
{
    public IReadOnlyList<Type> Parts { get; } = parts;
}
