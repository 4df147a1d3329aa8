namespace Velloran.Game.Meta;

/// <summary>Marks up parts of a label's text.</summary>
public static class RichText
{
    public static string Colored(string text, Color color) => $"<color=#{color.ToHex()}{Color.ToByte(color.A):X2}>{text}</color>";
}
