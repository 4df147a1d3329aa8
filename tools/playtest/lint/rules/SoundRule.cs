/*
 * Looks for sounds that would be missing in play, from two sides. The names in code come from
 * TextsInCode, which reads the string literals out of the compiled game assembly; the music is
 * looked up for every pair of sound config and tier.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Velloran.Playtest;

/// <summary>Each world has its music, and each sound that code names has a recipe. Content's are checked as it loads.</summary>
public sealed class SoundRule : LintRule
{
    public override IEnumerable<string> Check(LoadedContent content) =>
    [
        .. TextsInCode()
            .Where(text => text.StartsWith("sound:/", StringComparison.Ordinal) && SoundCatalog.Current.Find(text) is null)
            .Select(path => $"Sounds/{path.DeletePrefix("sound:/")}: the game's code names this sound, but it has no recipe"),
        .. from config in content.All<WorldSoundsConfig>()
           from tier in content.Balance.TierBalanceService.Models
           where config.Asset.GetTierSoundSettings(tier.Id) is null
           select $"{config.Path}: has no music for the world '{tier.Id}'",
    ];

    private static IEnumerable<string> TextsInCode()
    {
        using var assembly = new PEReader(File.OpenRead(typeof(VnApp).Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        // Offset 0 of this heap is its empty entry, so the walk starts at 1. Only literals are
        // stored: of a path put together at run time, just the fixed pieces are seen.
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
        {
            yield return metadata.GetUserString(text);
        }
    }
}
