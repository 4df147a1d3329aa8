namespace Velloran.Game.Meta;

/// <summary>A page that can send the lobby to another page.</summary>
public interface IMetaSubscreenScrollNotifier
{
    event Action<MetaSubScreenType>? EventScrollToScreen;
}
