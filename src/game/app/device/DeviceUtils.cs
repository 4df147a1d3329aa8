namespace Velloran.Game.App;

/// <summary>The names of the device that the game runs on.</summary>
public static class DeviceUtils
{
    public static string ModelName => Platform.DeviceModel;

    public static string DeviceName => Platform.DeviceName;
}
