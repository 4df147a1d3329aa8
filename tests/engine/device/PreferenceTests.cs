/*
 * Checks that stored preferences survive damaged files, failed writes and restarts. Each test
 * works in its own temporary folder and starts an engine on it with Launch; disposing that engine
 * and launching again stands for a restart. Faults are made with real files: damaged text, or a
 * directory placed where the store wants to create a file. Next to the main file the tests look
 * for ".previous", ".draft" and numbered copies such as ".damaged-1".
 */
namespace Velloran.Engine.Tests.Device;

public sealed class PreferenceTests : IDisposable
{
    private readonly TempFolder _data = new();

    private string MainFile => _data[Preferences.FileName];

    public void Dispose() => _data.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": \"2")]
    [InlineData("[1, 2]")]
    [InlineData("\0\0\0\0")]
    public void A_damaged_file_is_set_aside_and_the_version_before_it_is_used(string damage)
    {
        Save(coins: 1);
        // The second save moves the first one back to being the previous version, which is why 1
        // is the value found after the damage.
        Save(coins: 2);
        File.WriteAllText(MainFile, damage);

        using (Launch())
        {
            Assert.Equal(1, Preferences.GetInt("coins"));
            Preferences.SetInt("coins", 3);
        }

        using var again = Launch();
        Assert.Equal(3, Preferences.GetInt("coins"));
        // The damaged text is kept as it was, even though a new main file has since been written.
        Assert.Equal(damage, File.ReadAllText(MainFile + ".damaged-1"));
    }

    [Fact]
    public void A_file_that_begins_with_a_byte_order_mark_is_read()
    {
        File.WriteAllBytes(MainFile, [0xEF, 0xBB, 0xBF, .. "{ \"coins\": \"7\" }"u8]);

        using var engine = Launch();

        Assert.Equal(7, Preferences.GetInt("coins"));
        // The mark must not make the file count as damaged: nothing is set aside and no problem is
        // reported.
        Assert.Null(Preferences.UnreadableKeptAt);
        Assert.Empty(engine.TakeProblems());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_damaged_file_without_a_good_one_before_it_is_kept_where_the_store_says(bool previousIsDamaged)
    {
        File.WriteAllText(MainFile, "{ \"coins\": \"2");
        if (previousIsDamaged)
        {
            File.WriteAllText(MainFile + ".previous", "\0");
        }

        using (var engine = Launch())
        {
            Assert.Equal(MainFile + ".damaged-1", Preferences.UnreadableKeptAt);
            Preferences.SetInt("coins", 3);
            engine.TakeProblems();
        }

        Assert.Equal("{ \"coins\": \"2", File.ReadAllText(MainFile + ".damaged-1"));
        // A damaged previous version is set aside as well, under the next free number.
        Assert.Equal(previousIsDamaged, File.Exists(MainFile + ".damaged-2"));
    }

    [Fact]
    public void A_copy_keeps_the_file_as_it_was_read_before_anything_is_written_over_it()
    {
        Save(coins: 1);
        var before = File.ReadAllBytes(MainFile);
        using var engine = Launch();

        // Changed before the copy is asked for, so the copy must come from the file as read and
        // not from the values in memory.
        Preferences.SetInt("coins", 2);
        var copy = Preferences.KeepCopy("older-version")!;
        engine.RunFrames(1);

        Assert.Equal(MainFile + ".older-version-1", copy);
        Assert.Equal(before, File.ReadAllBytes(copy));
        // A second copy for the same reason takes the next number instead of overwriting the
        // first.
        Assert.Equal(MainFile + ".older-version-2", Preferences.KeepCopy("older-version"));
    }

    [Fact]
    public void A_copy_that_cannot_be_made_yet_holds_back_every_write_until_it_is()
    {
        Save(coins: 1);
        var before = File.ReadAllText(MainFile);
        // A directory under the copy's name stops a file from being created there until it is
        // deleted.
        var obstacle = Directory.CreateDirectory(MainFile + ".newer-version-1");
        using var engine = Launch();

        Preferences.SetInt("coins", 2);
        // The path is returned even though the copy does not exist yet; it is read below once the
        // obstacle is gone.
        var copy = Preferences.KeepCopy("newer-version")!;
        engine.RunSeconds(3f);
        Assert.True(Preferences.CannotWrite);
        // Writing now would destroy the one version that still has to be copied, so the value 2
        // waits in memory.
        Assert.Equal(before, File.ReadAllText(MainFile));

        obstacle.Delete();
        engine.RunSeconds(3f);
        Assert.Equal(before, File.ReadAllText(copy));
        // Numbers are stored as quoted strings, hence the quotes in the search.
        Assert.Contains("\"2\"", File.ReadAllText(MainFile));
        Assert.NotEmpty(engine.TakeProblems());
    }

    [Fact]
    public void A_failed_write_is_reported_once_keeps_the_old_file_and_is_tried_again()
    {
        Save(coins: 1);
        var before = File.ReadAllText(MainFile);
        // The new content goes to the draft first, so blocking that name makes the write fail
        // while the main file stays whole.
        var obstacle = Directory.CreateDirectory(MainFile + ".draft");
        using var engine = Launch();

        Preferences.SetString("name", "Ünï \"quoted\"");
        engine.RunSeconds(5f);
        // Five seconds of failure give one report, not one for each try.
        Assert.Single(engine.TakeProblems());
        Assert.True(Preferences.CannotWrite);
        Assert.Equal(before, File.ReadAllText(MainFile));

        obstacle.Delete();
        engine.RunSeconds(3f);
        Assert.False(Preferences.CannotWrite);
        // Looks for the plain word alone, so the test does not depend on how the quotes and
        // accented letters are escaped.
        Assert.Contains("quoted", File.ReadAllText(MainFile));
    }

    [Fact]
    public void A_full_disk_keeps_the_old_file_and_leaves_no_draft()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "This writes the draft to a device that is always full.");
        Save(coins: 1);
        var before = File.ReadAllText(MainFile);
        // Opening the draft succeeds through this link, but writing to /dev/full fails with "no
        // space left", so the failure comes later than with a blocked name.
        File.CreateSymbolicLink(MainFile + ".draft", "/dev/full");
        using var engine = Launch();

        Preferences.SetInt("coins", 2);
        engine.RunSeconds(1f);

        Assert.True(Preferences.CannotWrite);
        Assert.Equal(before, File.ReadAllText(MainFile));
        Assert.False(File.Exists(MainFile + ".draft"));
        Assert.NotEmpty(engine.TakeProblems());
    }

    [Fact]
    public void The_player_is_told_at_the_end_when_the_last_write_failed_too()
    {
        Directory.CreateDirectory(MainFile + ".draft");
        List<string> messages = [];
        using var engine = new TestEngine(options => options with { DataFolder = _data.Path, ShowMessage = (_, text) => messages.Add(text) });
        Preferences.SetInt("coins", 1);

        // Shutting down the host makes the last attempt to write. It is disposed here, ahead of
        // the engine, so that its exit code and message can be checked.
        engine.Host.Dispose();

        Assert.Equal(1, engine.Host.ExitCode);
        Assert.Contains(MainFile, Assert.Single(messages));
        Assert.Single(engine.TakeProblems());
    }

    private TestEngine Launch() => new(options => options with { DataFolder = _data.Path });

    /// <summary>
    /// Relies on disposing the engine to write the value to disk; no frame is run.
    /// </summary>
    private void Save(int coins)
    {
        using var engine = Launch();
        Preferences.SetInt("coins", coins);
    }
}
