namespace Velloran.LegacyUi;

/// <summary>Bound text in a sprite text, by default that of its own object.</summary>
public class UIDynamicSpriteTextBehaviour : UIDynamicTextBehaviourBase
{
    [Editable] private SpriteText? m_text;

    protected override void UpdateText() => (m_text ??= Require<SpriteText>()).text = m_valueGetter();
}
