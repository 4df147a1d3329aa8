namespace Velloran.Core.Engine;

/// <summary>Sets a sprite from a path at once, through the application's provider. A missing sprite clears it.</summary>
public class ResourceLoader
{
    public void SetSprite(Picture image, string spritePath) => image.Sprite = Load(spritePath);

    public void SetSprite(SpriteView spriteRenderer, string spritePath) => spriteRenderer.Sprite = Load(spritePath);

    /// <summary>Every load has ended before its call returns, so there is never one to cancel.</summary>
    public void Cancel()
    {
    }

    private static Sprite? Load(string spritePath) => Loading.AssetProvider.Required.LoadSprite(spritePath, FailActionType.Callback);
}
