namespace Velloran.Game.Enemies;

/// <summary>Turns a part of a cut-out, such as a rifle, along the aim of the figure's unseen weapon.</summary>
public sealed class AimedPart : Behaviour
{
    private WeaponAim? _aim;

    protected override void OnLateFrame()
    {
        _aim ??= GetInParents<ICharacter>()?.SceneObject.GetInChildren<WeaponAim>();

        // The last aim may lie behind a figure that has turned round since.
        Transform.LocalAngle = _aim is null ? 0f : MathF.Asin(Maths.Direction(_aim.CurrentAngleRelative).Y) * Maths.RadToDeg;
    }
}
