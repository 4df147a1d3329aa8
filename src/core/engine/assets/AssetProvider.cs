namespace Velloran.Core.Engine.Loading;

/// <summary>Where an application installs its own asset provider, for the framework's code that loads through one.</summary>
public abstract class AssetProvider : SingletonManual<IAssetProvider>
{
    internal static IAssetProvider Required => Instance ?? throw new InvalidOperationException("No asset provider is installed.");
}
