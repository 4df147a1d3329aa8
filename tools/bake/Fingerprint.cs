using System.Security.Cryptography;
using System.Text;

namespace Velloran.Bake;

/// <summary>Names a piece of work by its input, so that a cache knows when to redo it.</summary>
internal static class Fingerprint
{
    // Any change to the baker's code gives its module another id, and so redoes everything.
    private static readonly Guid Baker = typeof(Fingerprint).Module.ModuleVersionId;

    public static string Of(string input) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Baker + input)), 0, 12);
}
