namespace Velloran.Engine.Content;

/// <summary>Owns one top-level key of template files and rewrites it into ordinary objects. Subclasses are found by themselves.</summary>
public abstract class TemplateExpander
{
    public abstract string Key { get; }

    /// <summary>Runs after <c>extends</c> is merged in. Children that it adds may use <c>extends</c> themselves.</summary>
    /// <param name="value">What stood under the key, which is already removed.</param>
    /// <param name="template">A private copy of the template's root, free to change.</param>
    public abstract void Expand(ContentNode value, ContentMap template);
}
