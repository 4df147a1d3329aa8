namespace Velloran.Engine.Content;

/// <summary>
/// A type that reads itself from content. Copies of a template share such a value, unless it is <see cref="ICloneable"/>.
/// </summary>
public interface IContentValue<TSelf>
{
    static abstract TSelf Read(ContentNode node);
}
