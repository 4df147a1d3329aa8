namespace Velloran.Game.Battle;

/// <summary>The hook through which level objects ask to change level. A battle's levels follow their tier, so it declines.</summary>
public class LevelSelector : Behaviour
{
    public string LevelName = "";

    public virtual void GoToLevel()
    {
    }

    public virtual void RestartLevel()
    {
    }
}
