namespace Velloran.Game.Hero;

/// <summary>An arm, drawn along +x from the shoulder, that turns and stretches to wherever its hand is.</summary>
public sealed class ReachingArm : Behaviour
{
    [Editable] private Transform _hand = null!;

    /// <summary>The length that the sprite is drawn at.</summary>
    [Editable] private float _length = 0.2f;

    // Late, because the aim and the animator move both ends first.
    protected override void OnLateFrame()
    {
        var reach = (Transform.Parent!.ToLocalPoint(_hand.Position) - Transform.LocalPosition).XY;
        Transform.LocalAngle = reach.Angle;
        Transform.LocalScale = new Vector3(reach.Length() / _length, 1, 1);
    }
}
