namespace Velloran.Engine.Content;

/// <summary>A further rule for what content may write into an editable member.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class ContentCheckAttribute : Attribute
{
    /// <summary>Throws the node's error when it breaks the rule.</summary>
    public abstract void Check(ContentNode node);
}
