namespace Velloran.Game.Meta;

/// <summary>The lobby's tab bar, in which one tab is selected at a time.</summary>
public sealed class MetaContainerSubScreenButtonsCollection(MetaContainerSubScreenButtonsCollectionConfig config)
{
    private readonly List<MetaSubScreenButton> _tabs = config.controllers;
    private MetaSubScreenButton? _current;

    /// <summary>Raised by every selection, also of the tab that is selected already.</summary>
    public event Action<MetaSubScreenType>? EventButtonClick;

    public void Set(PlayerMetaSpecsService specsService, WeaponMetaService weaponMetaService) =>
        _tabs.ForEach(tab => tab.Set(specsService, weaponMetaService));

    public void Bind()
    {
        _current = null;
        foreach (var tab in _tabs)
        {
            tab.EventClick += Select;
            tab.Unselect();
        }
    }

    public void Unbind() => _tabs.ForEach(tab => tab.EventClick -= Select);

    public void Select(MetaSubScreenType type) => Select(_tabs.First(tab => tab.Type == type));

    public void Select(MetaSubScreenButton button)
    {
        _current?.Unselect();
        _current = button;
        button.Select();
        EventButtonClick?.Invoke(button.Type);
    }

    public void Swipe(SwipeDirection direction)
    {
        var index = _tabs.IndexOf(_current!);
        var next = Math.Clamp(index + (direction == SwipeDirection.Left ? 1 : -1), 0, _tabs.Count - 1);
        if (next != index)
        {
            Select(_tabs[next]);
        }
    }
}

/// <summary>The tabs from left to right.</summary>
public sealed class MetaContainerSubScreenButtonsCollectionConfig
{
    public List<MetaSubScreenButton> controllers = [];
}
