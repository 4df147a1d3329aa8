namespace Velloran.Game.Enemies;

/// <summary>Something whose count a decision can watch.</summary>
public interface ICounter
{
    int Count { get; }
}

/// <summary>An action that keeps a count.</summary>
public abstract class AIActionCounter : AiAction, ICounter
{
    public virtual int Count => 0;
}
