namespace Velloran.Game.App;

/// <summary>The lobby's gameplay, through which its screens ask for a battle.</summary>
public class MetaGameplay : GameplayBase
{
    public event Action<TierMetaModel?>? EventStartBatle;

    public virtual void OnEventStartBatle(TierMetaModel? tier) => EventStartBatle?.Invoke(tier);
}
