/*
 * Keeps a list of item views in step with a collection. Bind sets a view for each model, removes
 * the surplus and then listens for changes, which OnCollectionChanged turns into the same SetItem
 * and RemoveItem calls. Subclasses own the view list and decide what setting and removing do to
 * it.
 */
using System.Collections.Specialized;

namespace Velloran.Game.App;

/// <summary>Gives each model of a collection an item view, by index, and follows the collection if it announces changes.</summary>
public abstract class CollectionController<TController, TModel>
    where TController : ICollectionItemController<TModel>
{
    private IReadOnlyCollection<TModel>? _readOnlyCollection;
    private INotifyCollectionChanged? _notifyCollectionChanged;

    protected abstract List<TController> Controllers { get; }

    /// <summary>Subscribes every view anew, so unbind first when binding again.</summary>
    public virtual void Bind(IReadOnlyCollection<TModel> collection)
    {
        _readOnlyCollection = collection;
        for (var index = 0; index < _readOnlyCollection.Count; index++)
        {
            SetItem(_readOnlyCollection.ElementAt(index), index);
        }

        RemoveItemsFrom(_readOnlyCollection.Count);
        // A collection that announces nothing becomes null here, which still detaches the handler
        // from the one bound before.
        Follow(collection as INotifyCollectionChanged);
    }

    /// <summary>Detaches the handlers and forgets the collection. The views stay as they are.</summary>
    public void Unbind()
    {
        foreach (var controller in Controllers)
        {
            Unsubscribe(controller);
        }

        _readOnlyCollection = null;
        Follow(null);
    }

    protected virtual void Subscribe(TController controller)
    {
    }

    /// <summary>
    /// Also runs for surplus views of a fixed list that were never subscribed, so an override must
    /// tolerate that.
    /// </summary>
    protected virtual void Unsubscribe(TController controller)
    {
    }

    /// <summary>
    /// The model is default when views are removed in bulk, so only the index identifies the view.
    /// </summary>
    protected abstract void RemoveItem(TModel? model, int index);

    protected abstract void SetItem(TModel model, int index);

    protected TController ControllerAt(int index) =>
        index < Controllers.Count ? Controllers[index] : throw new IndexOutOfRangeException();

    private void RemoveItemsFrom(int first)
    {
        // Runs from the end because a subclass may take the view out of the list, which shifts the
        // later ones. With 5 views and first at 3, it removes 4 and then 3.
        for (var index = Controllers.Count - 1; index >= first; index--)
        {
            RemoveItem(default, index);
        }
    }

    private void Follow(INotifyCollectionChanged? collection)
    {
        // Detaching first means that at most one collection drives the views.
        _notifyCollectionChanged?.CollectionChanged -= OnCollectionChanged;
        _notifyCollectionChanged = collection;
        _notifyCollectionChanged?.CollectionChanged += OnCollectionChanged;
    }

    private void OnCollectionChanged(object? sender, NotifyCollectionChangedEventArgs change)
    {
        switch (change.Action)
        {
            case NotifyCollectionChangedAction.Add or NotifyCollectionChangedAction.Replace:
                SetItem((TModel)change.NewItems![0]!, change.NewStartingIndex);
                break;
            case NotifyCollectionChangedAction.Remove:
                RemoveItem((TModel)change.OldItems![0]!, change.OldStartingIndex);
                break;
            case NotifyCollectionChangedAction.Move:
                throw new NotImplementedException("Item views do not follow moved models.");
            // Clearing an ObservableCollection arrives as this action.
            case NotifyCollectionChangedAction.Reset:
                RemoveItemsFrom(0);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(change));
        }
    }
}
