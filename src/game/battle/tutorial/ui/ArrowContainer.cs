/*
 * Holds both looks as scene objects, and SetType turns on the one that matches the type and turns
 * off the other.
 */
namespace Velloran.Game.Battle;

/// <summary>One tutorial arrow, in either of its looks.</summary>
public sealed class ArrowContainer : Behaviour
{
    [Editable] private SceneObject _joystickArrow = null!;
    [Editable] private SceneObject _fuelArrow = null!;

    public void SetType(TutorialArrowType type)
    {
        _joystickArrow.SetActive(type == TutorialArrowType.Joystick);
        _fuelArrow.SetActive(type == TutorialArrowType.Fuel);
    }
}
