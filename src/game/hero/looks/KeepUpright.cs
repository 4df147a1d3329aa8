namespace Velloran.Game.Hero;

/// <summary>Keeps its object level however the parent turns.</summary>
public sealed class KeepUpright : Behaviour
{
    protected override void OnLateFrame() => Transform.Rotation = Quaternion.Identity;
}
