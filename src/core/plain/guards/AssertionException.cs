namespace Velloran.Core;

/// <summary>A broken precondition. Its message is put together on first use from what should hold, why, and any detail.</summary>
public sealed class AssertionException(
    string? assertion, string? because = null, string? additionalInfo = null, Exception? innerException = null)
    : Exception(string.Empty, innerException)
{
    private string? _lazyMessage;

    public string? Assertion { get; } = assertion;

    public string? Because { get; } = because;

    public string? AdditionalInfo { get; } = additionalInfo;

    public override string Message => _lazyMessage ??= ConstructMessage();

    private string ConstructMessage()
    {
        var text = TrimEnd(Assertion ?? "The unspecified assertion should be true");
        if (Because is not null)
        {
            text = TrimEnd($"{text}{(text.Contains('\n') ? "\n" : "")} because {Because}");
        }

        text += '.';
        if (AdditionalInfo is not null)
        {
            text = TrimEnd($"{text}{(text.Contains('\n') ? '\n' : ' ')}{AdditionalInfo}") + '.';
        }

        return text;
    }

    /// <summary>Drops trailing full stops and line breaks; a lone carriage return is neither.</summary>
    private static string TrimEnd(ReadOnlySpan<char> text)
    {
        while (text is [.., '.' or '\n'])
        {
            text = text.EndsWith("\r\n") ? text[..^2] : text[..^1];
        }

        return text.ToString();
    }
}
