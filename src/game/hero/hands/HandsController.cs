namespace Velloran.Game.Hero;

/// <summary>The hero's two hands, which a weapon takes onto its grips.</summary>
public sealed class HandsController
{
    public Transform RightHandBoneTarget = null!;
    public Transform LeftHandBoneTarget = null!;
}
