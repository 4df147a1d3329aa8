/*
 * Checks two stores that sit on Preferences by writing through them and then looking at the raw
 * keys.
 */
namespace Velloran.Core.Tests.Engine;

public sealed class StorageTests : CoreTest
{
    [Fact]
    public void Keys_carry_the_prefix_and_only_one_is_true()
    {
        var storage = new PreferencesStorage("p.");
        storage.SetInt("two", 2);
        storage.SetBool("yes", true);

        Assert.Equal(1, Preferences.GetInt("p.yes"));
        // The stored 2 reads as false even with true as the default, because the default counts
        // only for an absent key.
        Assert.Equal((false, true, true), (storage.GetBool("two", true), storage.GetBool("yes"), storage.GetBool("absent", true)));
        Assert.Null(storage.GetString("absent", null));
    }

    [Theory]
    [InlineData(499_996, "k")]
    [InlineData(500_000, "k_0")]
    [InlineData(1_499_996, "k_0 k_1")]
    public void Bytes_round_trip_in_chunks_and_leave_nothing_of_a_longer_save(int base64Length, string keys)
    {
        var storage = new BinaryStoragePreferences("k");
        // Four Base64 characters hold three bytes, so 499,996 / 4 * 3 = 374,997 bytes give exactly
        // that length, without padding.
        var bytes = Enumerable.Range(0, base64Length / 4 * 3).Select(i => (byte)(i % 251)).ToArray();
        Assert.False(storage.IsAvailable());

        // Makes 1,600,000 characters, so the shorter save that follows has surplus keys to remove.
        storage.SaveBytes(new byte[1_200_000]);
        storage.SaveBytes(bytes);

        Assert.Equal(keys, string.Join(' ', "k k_0 k_1 k_2".Split(' ').Where(Preferences.Has)));
        Assert.True(bytes.AsSpan().SequenceEqual(storage.LoadBytes()));
    }
}
