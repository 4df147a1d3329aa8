namespace Velloran.LegacyUi;

/// <summary>The base of panels and their behaviours: explicitly initialised, and able to load sprites by path.</summary>
public class UIBehaviour : Behaviour
{
    public ResourceLoader? ResourceLoader { get; private set; }

    public virtual void Init()
    {
        InitUtils.ValidateInit(this);
        ResourceLoader = new ResourceLoader();
    }

    public virtual void DeInit()
    {
        InitUtils.ValidateDeInit(this);
        ResourceLoader = null;
    }

    public void SetSprite(Picture image, string spritePath) => ResourceLoader!.SetSprite(image, spritePath);

    public void SetSprite(SpriteView spriteRenderer, string spritePath) => ResourceLoader!.SetSprite(spriteRenderer, spritePath);
}
