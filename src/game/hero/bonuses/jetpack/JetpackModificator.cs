namespace Velloran.Game.Hero;

/// <summary>A jetpack add-on. It reads its ability's numbers whenever it acts, so it serves for every level.</summary>
public abstract class JetpackModificator<TModel>(TModel model, CharacterJetpack characterJetpack) : IJetpackModificator
{
    protected TModel Model { get; } = model;

    protected CharacterJetpack CharacterJetpack { get; } = characterJetpack;

    public virtual void OnJetpackActivatedFromTheGround()
    {
    }

    public virtual void OnJetpackActivated()
    {
    }

    public virtual void OnJetpackActive()
    {
    }

    public virtual void OnJetpackStopped()
    {
    }

    public abstract void CleanUp();
}
