/*
 * Holds one value that cannot be changed once built, which lets Clone return the same instance.
 */
namespace Velloran.Engine.Content;

/// <summary>A single value, still as text.</summary>
public sealed class ContentScalar(ContentSource source, string text, bool isQuoted = false) : ContentNode(source)
{
    public string Text { get; } = text;

    public bool IsQuoted { get; } = isQuoted;

    public override ContentNode Clone() => this;
}
