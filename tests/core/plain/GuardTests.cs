/*
 * Checks the texts of failing guards: first how AssertionException joins its parts, then the whole
 * messages of the guard methods.
 */
namespace Velloran.Core.Tests.Plain;

public sealed class GuardTests
{
    /// <summary>
    /// Full stops and line breaks at the end of a part give way to one full stop, so "two..\r\n.\n"
    /// ends as "two.", though a lone \r stays. A part with a line feed inside is followed by a line
    /// break.
    /// </summary>
    [Theory]
    [InlineData("It holds.", null, null, "It holds.")]
    [InlineData(null, null, "More", "The unspecified assertion should be true. More.")]
    [InlineData("It holds", "one.\ntwo..\r\n.\n", "More", "It holds because one.\ntwo.\nMore.")]
    [InlineData("It\nholds", "so\r", null, "It\nholds\n because so\r.")]
    public void A_message_joins_its_parts_with_single_full_stops(string? assertion, string? because, string? more, string expected) =>
        Assert.Equal(expected, new AssertionException(assertion, because, more).Message);

    [Fact]
    public void A_failing_guard_names_the_value_its_type_and_the_requirement()
    {
        // A null has no object to ask for its type, yet the declared type is named.
        Assert.Equal(
            "The value \"path\" (System.String : null) should not be null.",
            Failure(() => ((string?)null).ShouldNotBeNullOrEmpty("path")));
        Assert.Equal("The value (System.String : ) should not be empty.", Failure(() => "".ShouldNotBeNullOrEmpty()));
        Assert.Equal("The value (System.Boolean : True) should be false because I say.", Failure(() => true.ShouldBeFalse(null, "I say")));
        Assert.Equal("The value (System.Object) should be null.", Failure(() => new object().ShouldBeNull()));
        " ".ShouldNotBeNullOrEmpty();

        static string Failure(Action guard) => Assert.Throws<AssertionException>(guard).Message;
    }
}
