/*
 * Builds, lays out and removes the items of a scrolling row or column. AddItems leads to
 * CreateObjects, which makes the items, lets the caller fill them and then lays out the whole
 * list. RemoveItem takes an item's behaviours down, and the item's EventDeInited brings
 * OnScrollListItemDeInited to destroy the object and close the gap. While a Clear is under way
 * m_markClear is set, and new batches wait in m_createObjectCallback until the last item is gone.
 */
namespace Velloran.LegacyUi;

/// <summary>A scrollable area whose content is a row or a column of items, made in batches from a template.</summary>
public partial class UIScrollList : UIScrollableArea
{
    /// <summary>The index that puts items at the end.</summary>
    public const int Append = -1;

    public ActionNative? EventOnItemsCleared;
    public ActionNative? EventOnItemsCreated;

    /// <summary>Creations that wait for the end of a clearing.</summary>
    private readonly QKList<ActionNative> m_createObjectCallback = [];

    [Editable] private bool m_includeIncativeItems;

    /// <summary>The gap before every item, in world units.</summary>
    [Editable] private float m_itemsOffset;

    private bool m_markClear;
    private bool m_needUpdateItemsBounds;

    private IEnumerable<UIScrollListItem> LaidOutItems =>
        Items.Cast<UIScrollListItem>().Where(item => m_includeIncativeItems || item.SceneObject.IsActiveSelf);

    public bool IsEmpty() => Items.Count == 0;

    public bool IsEmptyOrClearing() => IsEmpty() || m_markClear;

    public int GetItemIndex(UIScrollListItem item) => Items.IndexOf(item);

    public UIScrollListItem? GetItem(int index)
    {
        var exists = index >= 0 && index < Items.Count;
        Assert.Test(exists, $"Wrong index! Index {index}, count {Items.Count}");
        return exists ? (UIScrollListItem)Items[index] : null;
    }

    public void AddItems<T>(string path, int count, Action<T> postInitCallback, int index = Append)
        where T : UIBehaviourBase => AddItems(Assets.Load<SceneObject>(path)!, count, postInitCallback, index);

    /// <summary>Every item goes to the same index, so a batch that is not appended ends up reversed.</summary>
    public void AddItems<T>(SceneObject template, int count, Action<T> postInitCallback, int index = Append)
        where T : UIBehaviourBase
    {
        if (m_markClear)
        {
            m_createObjectCallback.Add(new ActionNative(() => CreateObjects(template, count, postInitCallback, index)));
        }
        else
        {
            CreateObjects(template, count, postInitCallback, index);
        }

        m_needUpdateItemsBounds |= !SceneObject.IsActive;
    }

    public virtual void CreateObjects<T>(SceneObject template, int count, Action<T> postInitCallback, int index)
        where T : UIBehaviourBase
    {
        for (var i = 0; i < count; i++)
        {
            var item = template.Instantiate().Require<UIScrollListItem>();
            AddItem(item, index);
            postInitCallback(item.Get<T>()!);
            // The callback may change what the item draws, so it is measured again before the
            // layout uses its box.
            item.UpdateBounds();
        }

        UpdateItemsPositions();
        EventOnItemsCreated.SafeInvoke();
    }

    public virtual void AddItem(UIScrollListItem item, int index)
    {
        // The parent comes first, because the item's Init looks for its area among its parents.
        item.Transform.SetParent(ContentContainer.Transform);
        item.Index = Items.Count;
        Items.Insert(index < 0 ? Items.Count : index, item);
        item.InitAllBehaviours(Panel);
        WatchHover(item);
    }

    public void RemoveItem(UIScrollListItem item)
    {
        if (item.IsMarkedForRemove)
        {
            return;
        }

        // An item that is removed by its own click will never report its release.
        if (item == m_currentItem)
        {
            OnScrollItemControlRelease(item);
        }

        Panel.AddBehaviour(item);
        // Listening must start before the teardown, as the item's DeInit raises this event and the
        // handler destroys the object.
        item.EventDeInited += OnScrollListItemDeInited;
        item.DeInitAllBehaviours();
        item.IsMarkedForRemove = true;
    }

    /// <summary>Called again while it is under way, it only drops the waiting creations.</summary>
    public void Clear()
    {
        if (m_markClear)
        {
            m_createObjectCallback.Clear();
            return;
        }

        // An empty list is reported as cleared at once. Otherwise the mark is set before the
        // removals, because the last of them to finish ends the clearing.
        m_markClear = !IsEmpty();
        if (!m_markClear)
        {
            EventOnItemsCleared.SafeInvoke();
        }

        Items.Cast<UIScrollListItem>().Reverse().ToList().ForEach(RemoveItem);
        Value = 0f;
    }

    public virtual void DestroyItem(UIScrollListItem item)
    {
        // Takes back the hover count of an item under the pointer, which needs its control and so
        // comes before the object is destroyed.
        UnwatchHover(item);
        Items.Remove(item);
        item.SceneObject.DestroyNow();
    }

    public void UpdateItemsBounds()
    {
        Items.ForEach(item => ((UIScrollListItem)item).UpdateBounds());
        UpdateItemsPositions();
    }

    /// <summary>A column runs down from the container, centred on it; a row runs right, hanging below it.</summary>
    public virtual void UpdateItemsPositions()
    {
        // Each item takes its gap and then its size. In a column from y 10 with gaps of 1 and half
        // heights of 2 and 3, the middles lie 3 and 9 below the origin, at y 7 and 1, and 12 units
        // are used.
        var origin = ContentContainer.Transform.Position;
        var used = 0f;
        foreach (var item in LaidOutItems)
        {
            var half = item.Bounds.Extents;
            var middle = used + m_itemsOffset + half[Axis];
            var place = ScrollAxes == Axes.XAxis ? new Vector3(middle, -half.Y, 0f) : new Vector3(0f, -middle, 0f);
            item.SetPositionInContent(origin + place);
            used = middle + half[Axis];
        }

        UpdateContentLength();
    }

    /// <summary>
    /// Starting from a box of size zero at the container counts the gap before the first item, and
    /// lets an empty list measure zero.
    /// </summary>
    protected override Bounds GetContentBounds() =>
        LaidOutItems.Aggregate(new Bounds(GetCurrentPosition(), Vector3.Zero), (all, item) => all.Including(item.Bounds));

    protected override void OnLateFrame()
    {
        if (m_needUpdateItemsBounds)
        {
            UpdateItemsBounds();
            m_needUpdateItemsBounds = false;
        }
    }

    private void OnScrollListItemDeInited(UIBehaviourBase item)
    {
        if (!item.IsAlive())
        {
            return;
        }

        item.EventDeInited -= OnScrollListItemDeInited;
        DestroyItem((UIScrollListItem)item);
        if (m_markClear && IsEmpty())
        {
            // The mark is dropped and the waiting list copied and emptied first, so that a
            // callback may call AddItems or Clear without disturbing this loop.
            // EventOnItemsCleared comes after, when the list may already hold the new items.
            m_markClear = false;
            var waiting = m_createObjectCallback.ToList();
            m_createObjectCallback.Clear();
            waiting.ForEach(create => create.Invoke());
            EventOnItemsCleared.SafeInvoke();
        }

        UpdateItemsPositions();
    }
}
