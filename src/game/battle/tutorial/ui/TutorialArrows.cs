/*
 * Present makes an arrow from the template for each position and places them all; with world
 * positions, OnLateFrame places them again as the camera moves. Arrows and positions are matched
 * by index, so Hide has to empty the list before the next Present.
 */
namespace Velloran.Game.Battle;

/// <summary>Arrows that point at places on the screen, or follow places in the level.</summary>
public sealed class TutorialArrows : TutorialPopup<TutorialArrowsParameters>
{
    [Editable] private ArrowContainer _containerTemplate = null!;

    private readonly List<ArrowContainer> _containers = [];

    public override Task Hide()
    {
        foreach (var container in _containers)
        {
            container.SceneObject.DestroyNow();
        }

        _containers.Clear();
        return base.Hide();
    }

    protected override void Present(TutorialArrowsParameters parameters)
    {
        for (var i = 0; i < parameters.ArrowPositions.Count; i++)
        {
            _containers.Add(_containerTemplate.Instantiate(Transform));
            _containers[i].SetType(parameters.ArrowType);
        }

        PlaceArrows(parameters);
    }

    protected override void OnLateFrame()
    {
        if (Parameters is { UseWorldPositions: true })
        {
            PlaceArrows(Parameters);
        }
    }

    private void PlaceArrows(TutorialArrowsParameters parameters)
    {
        for (var i = 0; i < _containers.Count; i++)
        {
            var position = parameters.ArrowPositions[i];
            _containers[i].Transform.LocalPosition =
                parameters.UseWorldPositions ? OnCanvas(position, parameters.MainCanvas) : position;
        }
    }

    private static Vector3 OnCanvas(Vector3 levelPosition, WidgetLayer? canvas)
    {
        if (Scene.View is not { } view)
        {
            // With no camera to project through, the arrow goes to the origin of its parent.
            return Vector3.Zero;
        }

        var point = Display.ToWidgetSpace(view.WorldToScreen(levelPosition)).ToVector3();
        // Without a canvas the widget-space point is used as it is. Z is set to 0 in both cases,
        // so the level's depth does not reach the arrow.
        return (canvas?.Transform.ToLocalPoint(point) ?? point) with { Z = 0 };
    }
}
