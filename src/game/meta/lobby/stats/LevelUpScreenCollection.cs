namespace Velloran.Game.Meta;

/// <summary>The stat rows, of which at most one is selected.</summary>
public sealed class LevelUpScreenCollection(List<LevelUpElement> rows)
    : StaticCollectionController<LevelUpElement, BaseSpecModel>(rows), IDisposable
{
    public event Action<LevelUpElement>? EventElementSelected;

    public LevelUpElement? SelectedElement { get; private set; }

    public void SetSelectable(bool value) => Controllers.ForEach(row => row.Selectable = value);

    public void DeselectAll() => Controllers.ForEach(row => row.Deselect());

    public void OnElementSelected(LevelUpElement row)
    {
        DeselectAll();
        row.Select();
        SelectedElement = row;
        EventElementSelected?.Invoke(row);
    }

    /// <summary>Lets go of the rows, and leaves none looking selected for the next collection.</summary>
    public void Dispose()
    {
        SelectedElement?.Deselect();
        Unbind();
    }

    protected override void Subscribe(LevelUpElement row) => row.EventSelected += OnElementSelected;

    protected override void Unsubscribe(LevelUpElement row) => row.EventSelected -= OnElementSelected;
}
