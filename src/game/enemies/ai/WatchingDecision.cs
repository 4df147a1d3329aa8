namespace Velloran.Game.Enemies;

/// <summary>A decision about another component of its scene object, which has to be there.</summary>
public abstract class WatchingDecision<TWatched> : BrainDecision
    where TWatched : class
{
    protected TWatched Watched { get; private set; } = null!;

    public override void Initialization()
    {
        base.Initialization();
        Watched = Require<TWatched>();
    }
}
