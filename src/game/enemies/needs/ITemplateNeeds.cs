namespace Velloran.Game.Enemies;

/// <summary>
/// A part of a figure, its class or an action or decision of its brain, that needs more of the template than loading can see:
/// another component, a setting within range. The enemies' loader refuses an enemy that lacks something, and lint names it.
/// </summary>
public interface ITemplateNeeds
{
    /// <summary>Each need that the template does not meet, as words that follow "needs", such as "a gravity of 0".</summary>
    IEnumerable<string> Unmet();
}
