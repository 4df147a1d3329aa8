/*
 * Composes the sentence that the guards pass to AssertionException, which adds the reason and the
 * full stop.
 */
namespace Velloran.Core;

/// <summary>Builds the fixed English texts of assertions.</summary>
public static class AssertBuild
{
    public static string Value(object? value, string? valueName, Type? valueType)
    {
        var name = valueName is null ? "" : $"\"{valueName}\" ";
        var typeName = (valueType ?? value?.GetType())?.ToString();
        var valueText = value?.ToString();

        // The type is left out when unknown or when ToString merely repeats it: 5 gives
        // (System.Int32 : 5), a plain object gives (System.Object).
        if (typeName is null || valueText == typeName)
        {
            return $"{name}({valueText ?? "null"})";
        }

        return $"{name}({typeName} : {valueText ?? "null"})";
    }

    public static string Should(string? should) => "should " + (should ?? "match the unspecified assertion ");

    public static string ValueAssertion(object? value, string? valueName, Type? valueType, string? should) =>
        $"The value {Value(value, valueName, valueType)} {Should(should)}";
}
