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
        Save(coins: 2);
        File.WriteAllText(MainFile, damage);

        using (Launch())
        {
            Assert.Equal(1, Preferences.GetInt("coins"));
            Preferences.SetInt("coins", 3);
        }

        using var again = Launch();
        Assert.Equal(3, Preferences.GetInt("coins"));
        Assert.Equal(damage, File.ReadAllText(MainFile + ".damaged-1"));
    }

    [Fact]
    public void A_failed_write_is_reported_once_keeps_the_old_file_and_is_tried_again()
    {
        Save(coins: 1);
        var before = File.ReadAllText(MainFile);
        var obstacle = Directory.CreateDirectory(MainFile + ".draft");
        using var engine = Launch();

        Preferences.SetString("name", "Ünï \"quoted\"");
        engine.RunSeconds(5f);
        Assert.Single(engine.TakeProblems());
        Assert.Equal(before, File.ReadAllText(MainFile));

        obstacle.Delete();
        engine.RunSeconds(3f);
        Assert.Contains("quoted", File.ReadAllText(MainFile));
    }

    [Fact]
    public void The_player_is_told_at_the_end_when_the_last_write_failed_too()
    {
        Directory.CreateDirectory(MainFile + ".draft");
        List<string> messages = [];
        using var engine = new TestEngine(options => options with { DataFolder = _data.Path, ShowMessage = (_, text) => messages.Add(text) });
        Preferences.SetInt("coins", 1);

        engine.Host.Dispose();

        Assert.Contains(MainFile, Assert.Single(messages));
        Assert.Single(engine.TakeProblems());
    }

    private TestEngine Launch() => new(options => options with { DataFolder = _data.Path });

    private void Save(int coins)
    {
        using var engine = Launch();
        Preferences.SetInt("coins", coins);
    }
}
