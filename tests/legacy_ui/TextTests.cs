/*
 * Checks how a sprite text breaks, colours and scales its glyphs and builds its mesh, and how a
 * text field handles typing. The constructor spawns a text with room for 32 characters and inline
 * commands on, then gives it a font whose glyphs are one unit wide, so that widths equal glyph
 * counts. The field tests work on the showcase's own field.
 */
namespace Velloran.LegacyUi.Tests;

public sealed class TextTests : ShowcaseTest
{
    private readonly FontData _mono = MonospaceFont();
    private readonly SpriteText _text;

    public TextTests()
    {
        _text = Engine.Spawn("components: { MeshView: , SpriteText: { m_data: { m_maxChars: 32, m_inlineStyling: true } } }")
            .Require<SpriteText>();
        Engine.RunFrames();
        _text.Font = _mono;
    }

    private Mesh Mesh => _text.Renderer.Mesh!;

    /// <summary>
    /// At width 3 the comma of "abc,d" hangs over the edge instead of starting a line, and width 0
    /// breaks nothing. The count takes in spaces and the inserted line break, 5 + 1 + 1 + 5 = 12,
    /// while ^^ and ^5 count as one and a colour command as none.
    /// </summary>
    [Theory]
    [InlineData("hello world", 7, "hello \nworld", 12)]
    [InlineData("abcdef", 3, "abc\ndef", 7)]
    [InlineData("abc,d", 3, "abc,\nd", 6)]
    [InlineData("ab^^c", 4, "ab^^c", 4)]
    [InlineData("a^CFF0000FFb", 2, "a^CFF0000FFb", 2)]
    [InlineData("a^5b", 0, "a^5b", 3)]
    public void Lines_break_at_the_frame_and_commands_take_no_room(string text, int width, string expected, int glyphs)
    {
        _text.TextFrameWidth = width;
        _text.text = text;

        Assert.Equal((expected, glyphs), (_text.FormattedText, _text.NumTotalCharacters()));
    }

    /// <summary>
    /// Index 2 lies in the first glyph's four vertices, where ^g shows its second colour, 0F0F. In
    /// the short forms one hex digit fills a channel, so F is 255; z, which is no hex digit, gives
    /// 255 too.
    /// </summary>
    [Theory]
    [InlineData("^CFF000080a", 255, 0, 0, 128)]
    [InlineData("^g000F0F0Fa", 0, 255, 0, 255)]
    [InlineData("^cF0zFa", 255, 0, 255, 255)]
    public void A_colour_command_colours_the_glyphs_after_it(string text, byte r, byte g, byte b, byte a)
    {
        _text.text = text;

        Assert.Equal(new ByteColor(r, g, b, a), Mesh.Colors[2]);
    }

    [Fact]
    public void A_framed_text_shrinks_to_fit_and_a_new_scale_breaks_the_lines_anew()
    {
        (_text.TextFrameWidth, _text.TextFrameHeight, _text.EnableTextFrame) = (4, 1, true);
        // Eight units of text fit a 4 by 1 frame on one line at scale 0.5.
        _text.text = "abcdefgh";
        Assert.InRange(_text.CurrentScale.X, 0.5f, 0.65f);

        (_text.EnableTextFrame, _text.Scale) = (false, new Vector3(0.25f));
        // At scale 0.25 a width of 4 holds 16 glyphs, so the eight stay on one line.
        Engine.RunFrames();
        Assert.Equal("abcdefgh", _text.FormattedText);
    }

    [Fact]
    public void Changing_capacity_font_or_texel_size_under_an_outlined_text_keeps_its_mesh_sound()
    {
        _text.NeedStroke = true;
        _text.text = "abcdefghijklmnopqrstuvwxyzabcdefghijklmnopqrstuvwxyz";
        _text.MaxChars = 48;
        Engine.RunFrames();
        // The outline doubles the quads: 2 layers of 4 vertices for 48 characters make 384. The
        // text has 52 letters, so four are cut and the width below is 48.
        Assert.Equal((2 * 4 * 48, 3), (Mesh.Positions.Length, Mesh.SubMeshes.Length));

        var gradient = MonospaceFont();
        (gradient.m_textureGradients, gradient.m_texelSize) = (true, Vector2.Zero);
        _text.Font = gradient;
        Engine.RunFrames();

        Assert.Equal(Mesh.Positions.Length, Mesh.Uv2.Length);
        Assert.Equal(48f, Mesh.Bounds.Size.X);
    }

    [Fact]
    public void A_text_without_a_font_starts_and_goes_quietly_and_one_whose_font_was_changed_is_not_rebuilt_once_it_is_gone()
    {
        var fontless = Engine.Spawn("components: { MeshView: , SpriteText: }");
        var changed = Engine.Spawn("extends: Toolkit/Text").Require<SpriteText>();
        var view = changed.Renderer;
        Engine.RunFrames(2);
        changed.Font = _mono;
        fontless.Destroy();
        changed.SceneObject.Destroy();
        Engine.RunFrames(2);

        SpriteText.EventEngineFontChanged!.Invoke(FontData.DFont);

        Assert.Empty(Engine.TakeProblems());
        Assert.Null(view.Mesh);
    }

    [Fact]
    public void A_field_takes_typing_while_focused_shows_the_end_of_a_long_text_and_keeps_thirty_characters()
    {
        var field = Showcase.Part<UITextInput>("Words/Field");
        Type("lost");
        Click(field);
        Type("ab\b\t" + new string('w', 40));
        // Backspace takes the b away and the tab is dropped, so beside the a only 29 of the 40 w
        // fit.
        Assert.Equal("a" + new string('w', 29), field.Text);
        Assert.InRange(field.InputLabel.text.Length, 10, 29);
        Assert.InRange(field.Cursor.Transform.Position.X, 3f, 4.1f);

        // With a negative length the label has room for nothing, yet Text keeps its x.
        field.FieldLength = -1f;
        field.Text = "x";
        Assert.Equal("", field.InputLabel.text);

        Click("Words/Slider");
        Type("lost");
        Assert.Equal("x", field.Text);
    }

    [Fact]
    public void A_touch_keyboard_supplies_the_text_and_ends_the_editing_when_it_is_done()
    {
        TouchKeyboard.IsAvailable = true;
        var field = Showcase.Part<UITextInput>("Words/Field");
        Click(field);

        TouchKeyboard.Shown!.Text = "typed";
        TouchKeyboard.Shown.IsDone = true;
        Engine.RunFrames(2);

        Assert.Equal(("typed", false), (field.Text, field.Control.Focused));
    }

    /// <summary>Every printable character is a square of one unit and one texel.</summary>
    private static FontData MonospaceFont()
    {
        var font = new FontData { m_useDictionary = true, m_texelSize = Vector2.One, m_lineHeight = 1f };
        (font.m_mainMaterial, font.m_strokeMaterial) = (new MeshMaterial(), new MeshMaterial());
        var square = new FontChar { P0 = Vector3.UnitY, P1 = Vector3.UnitX, Advance = 1f };
        // Codes 32 to 126, from the space to the tilde.
        font.SetDictionary(Enumerable.Range(' ', 95).ToDictionary(code => code, _ => square));
        return font;
    }

    private void Type(string text)
    {
        Array.ForEach(text.ToCharArray(), Engine.Input.Type);
        Engine.RunFrames(2);
    }
}
