/*
 * Checks the switching of languages, the splitting of query strings and the filling in of message
 * arguments. The constructor defines two language files anew for each test, and Translate finds
 * the texts of the current manager without being given it.
 */
namespace Velloran.Core.Tests.Engine;

public sealed class TextTests : CoreTest
{
    public TextTests()
    {
        // The last text that is not empty wins, at whatever depth, so a becomes "y & z". The
        // capitalised Word is skipped, which leaves b without an English text.
        Assets.Define("Configurations/Languages/english.xml", """
            <any>
              <word id="a" text="x" /><group><word id="a" text="y &amp; z" /></group><word id="a" text="" />
              <Word id="b" text="ignored" />
            </any>
            """);
        Assets.Define("Configurations/Languages/elvish.xml", """<words><word id="b" text="mae" /></words>""");
    }

    [Fact]
    public void A_language_replaces_all_texts_and_an_unknown_one_falls_back_to_english()
    {
        var texts = new TextManager();
        List<string> changes = [];
        TextManager.EventLanguageChanged += changes.Add;

        texts.CurrentLanguage = "elvish";
        Assert.Equal((">a<", "mae"), ("a".Translate(), "b".Translate()));
        // There is no such file, so English is loaded and announced. Setting english next
        // announces nothing more, hence two changes from three settings.
        texts.CurrentLanguage = "dwarvish";
        texts.CurrentLanguage = "english";

        Assert.Equal(("y & z", ">b<"), ("a".Translate(), "b".Translate()));
        Assert.Equal(["elvish", "english"], changes);
    }

    [Fact]
    public void Disposing_a_replaced_text_manager_leaves_the_current_one()
    {
        TextManager older = new(), newer = new();

        older.Dispose();
        Assert.Same(newer, TextManager.Instance);

        newer.Dispose();
        Assert.Null(TextManager.Instance);
    }

    /// <summary>
    /// A part without an equals sign becomes the value of an empty key. Only the first equals sign
    /// splits, so the one after x stays.
    /// </summary>
    [Theory]
    [InlineData("?a=1&b=%20x=", "[a, 1][b,  x=]")]
    [InlineData("a=1&flag", "[a, 1][, flag]")]
    [InlineData("a=1&", "[a, 1][, ]")]
    [InlineData("", "")]
    public void A_query_splits_into_pairs(string query, string pairs) => Assert.Equal(pairs, string.Concat(query.ParseQueryString()));

    /// <summary>
    /// {0} becomes &lt;{1}&gt; in both places first, and the {1} thus inserted is then filled in
    /// with the rest.
    /// </summary>
    [Fact]
    public void Message_arguments_are_filled_in_one_after_another() =>
        Assert.Equal("<5><5> of 5", "{0}{0} of {1}".SetMessageArgs("<{1}>", 5));
}
