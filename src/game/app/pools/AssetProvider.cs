namespace Velloran.Game.App;

/// <summary>Loads packaged assets without blocking the frame.</summary>
public sealed class AssetProvider
{
    public async Task<T?> LoadAsync<T>(string path)
        where T : class
    {
        var request = Assets.LoadAsync<T>(path);
        await request;
        return (T?)request.Asset;
    }
}
