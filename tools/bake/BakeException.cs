namespace Velloran.Bake;

/// <summary>A fault in a content file, worded so that the build shows it as an error at that line.</summary>
internal sealed class BakeException(string file, int line, string problem) : Exception($"{file}({line}): error BAKE: {problem}");
