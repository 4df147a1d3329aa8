/*
 * Checks three unrelated helpers: the search for a free file name, the hashing of Vector3f and
 * property access by reflection.
 */
using System.Reflection;

namespace Velloran.Core.Tests.Plain;

public sealed class UtilityTests
{
    private int Hidden { get; set; }

    [Fact]
    public void A_free_file_name_is_the_first_untaken_postfix_within_the_limit()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["report.log"], "");
        File.WriteAllText(folder["report_1.log"], "");

        // The limit counts the plain name too: 3 allows report, report_1 and report_2, while 2
        // gives up although report_2 is free.
        Assert.Equal(folder["report_2.log"], FileUtils.GeneratePath(folder.Path, "report", ".log", 3));
        var failure = Assert.Throws<Exception>(() => FileUtils.GeneratePath(folder.Path, "report", ".log", 2));
        Assert.Equal($"counter=3; and last fileName exist in '{folder["report_2.log"]}'", failure.Message);
    }

    [Fact]
    public void Float_vectors_that_are_equal_hash_alike()
    {
        // The first two vectors are equal but can differ in their sign bits, so a hash over raw
        // bits could keep both. The third differs in its last component.
        HashSet<Vector3f> vectors = [new(0f, float.NaN, 1), new(-0f, -float.NaN, 1), new(0f, float.NaN, 2)];

        Assert.Equal(2, vectors.Count);
    }

    [Fact]
    public void An_accessor_reaches_a_private_property()
    {
        // Without these flags GetProperty looks only for public properties and would return null.
        var property = GetType().GetProperty(nameof(Hidden), BindingFlags.Instance | BindingFlags.NonPublic)!;
        var accessor = new PropertyAccessor(property, "shown");

        accessor.SetValue(this, 7);

        Assert.Equal((7, 7), (Hidden, accessor.GetValue(this)));
        Assert.Equal("PropertyAccessor for UtilityTests Hidden (Int32)", accessor.ToString());
    }
}
