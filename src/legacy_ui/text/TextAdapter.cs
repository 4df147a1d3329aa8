/*
 * Lets callers read and write text and colour without knowing which of two component types is
 * behind them. Each access asks the component property afresh, and a living sprite text wins over
 * a label.
 */
namespace Velloran.LegacyUi;

/// <summary>Text and colour of either a sprite text or a label widget; with neither, setting does nothing.</summary>
public sealed class TextAdapter
{
    private const int MostCharacters = 2000;

    [Editable] private SpriteText? m_spriteText;
    [Editable] private Label? m_engineUiText;

    public Component? component
    {
        get => m_spriteText.IsAlive() ? m_spriteText : m_engineUiText.IsAlive() ? m_engineUiText : null;
        // At most one cast succeeds, so assigning one kind clears the other, and null clears both.
        set => (m_spriteText, m_engineUiText) = (value as SpriteText, value as Label);
    }

    public string text
    {
        get => (component as SpriteText)?.text ?? (component as Label)?.Text ?? "";
        set
        {
            // The smaller bound keeps the range valid for shorter texts.
            var kept = value[..Math.Min(value.Length, MostCharacters)];
            (component as SpriteText)?.text = kept;
            (component as Label)?.Text = kept;
        }
    }

    public Color color
    {
        get => (component as SpriteText)?.color ?? (component as Label)?.Color ?? Color.Black;
        set
        {
            (component as SpriteText)?.color = value;
            (component as Label)?.Color = value;
        }
    }

    public bool HasComponent() => component is not null;
}
