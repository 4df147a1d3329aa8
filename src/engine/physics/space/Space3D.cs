namespace Velloran.Engine.Physics;

/// <summary>The live 3D colliders.</summary>
internal sealed class Space3D
{
    public List<Box3D> Boxes { get; } = [];
}
