namespace Velloran.Engine;

/// <summary>The markup that gives a log message its colour in the on-screen console.</summary>
public static class ColorTag
{
    public static readonly Color ErrorColor = new(1, 0, 0, 1);

    public static string Wrap(string message, Color color) =>
        $"<color=#{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}>{message}</color>";

    private static int ToByte(float channel) => Math.Clamp(Maths.RoundToInt(channel * 255), 0, 255);
}
