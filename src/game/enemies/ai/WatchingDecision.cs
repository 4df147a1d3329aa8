namespace Velloran.Game.Enemies;

/// <summary>A decision about another component of its scene object, which has to be there.</summary>
public abstract class WatchingDecision<TWatched> : BrainDecision, ITemplateNeeds
    where TWatched : class
{
    protected TWatched Watched { get; private set; } = null!;

    public IEnumerable<string> Unmet() =>
        TemplateNeeds.Unless(GetAll<Component>().Any(part => part is TWatched), $"an {typeof(TWatched).Name} to watch");

    public override void Initialization()
    {
        base.Initialization();
        Watched = Require<TWatched>();
    }
}
