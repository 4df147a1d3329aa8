/*
 * Switches an optional scene object on at state entry and off at exit; the inherited PerformAction
 * stays empty.
 */
namespace Velloran.Game.Enemies;

/// <summary>Does nothing, and shows a picture while it does.</summary>
public sealed class AIActionDoNothing : AiAction
{
    [Editable] private SceneObject? _image;

    public override void Initialization()
    {
        base.Initialization();
        // A picture that starts out active would otherwise show before the state is first entered.
        _image?.SetActive(false);
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        _image?.SetActive(true);
    }

    public override void OnExitState()
    {
        base.OnExitState();
        _image?.SetActive(false);
    }
}
