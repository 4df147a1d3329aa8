namespace Velloran.Game.Meta;

/// <summary>A page of the lobby.</summary>
public interface IMetaContainerSubScreen
{
    MetaSubScreenType ScreenType { get; }
}
