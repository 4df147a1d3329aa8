using System.Net;

namespace Velloran.Core.Engine;

/// <summary>Translation by id, and a few text utilities.</summary>
public static class StringExt
{
    public static string Translate(this string id) => TextManager.Instance!.Translate(id);

    public static bool HasTranslate(this string id) => TextManager.Instance!.HasTranslate(id);

    /// <summary>Fills "{0}", "{1}" and so on, one after another, so a marker inside an earlier argument is filled too.</summary>
    public static string SetMessageArgs(this string text, params object?[]? args)
    {
        for (var i = 0; i < args?.Length; i++)
        {
            text = text.Replace($"{{{i}}}", args[i]?.ToString());
        }

        return text;
    }

    public static string DeletePrefix(this string text, string prefix) =>
        text.StartsWith(prefix, StringComparison.Ordinal) ? text[prefix.Length..] : text;

    public static string DeleteSuffix(this string text, string suffix) =>
        text.EndsWith(suffix, StringComparison.Ordinal) ? text[..^suffix.Length] : text;

    public static string GetFirstLine(this string text) => text.Split('\n', 2)[0];

    public static string RemoveSurrogatePairs(this string text) =>
        text.Any(char.IsSurrogate) ? string.Concat(text.Where(unit => !char.IsSurrogate(unit))) : text;

    /// <summary>A segment without "=" becomes the value of the empty key. A repeated key throws.</summary>
    public static QKDictionary<string, string> ParseQueryString(this string query, QKDictionary<string, string>? result = null)
    {
        result ??= [];
        foreach (var segment in query.Length == 0 ? [] : query.DeletePrefix("?").Split('&'))
        {
            var equals = segment.IndexOf('=');
            result.Add(WebUtility.UrlDecode(segment[..Math.Max(equals, 0)]), WebUtility.UrlDecode(segment[(equals + 1)..]));
        }

        return result;
    }
}
