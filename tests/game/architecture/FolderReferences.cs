/*
 * Reads a compiled assembly by reflection and reports which of its folders, taken from the
 * namespaces, use which others. Of walks the types and asks Used for the types that each one names
 * in its declarations, attributes and method bodies. For the bodies, Body decodes the raw IL and
 * hands the metadata tokens it meets to Resolve. What is found passes through Parts, which takes
 * arrays and generics apart, and FolderOf turns the results into folder names. The opcode table is
 * built once and then only read.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Velloran.Game.Tests.Architecture;

/// <summary>Which folders of the game's code use which, read from the compiled game: signatures, bodies and attributes.</summary>
internal static class FolderReferences
{
    /// <summary>
    /// The closing dot keeps the bare root namespace out, so a type directly in Velloran.Game
    /// belongs to no folder.
    /// </summary>
    private const string Prefix = "Velloran.Game.";

    /// <summary>
    /// DeclaredOnly charges an inherited member to the type that declares it, not to each type
    /// derived from it.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The key is a signed 16-bit value, so the two-byte opcodes, which begin with 0xFE, have
    /// negative keys. Body must form its keys in the same way.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes).GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>Each pair of a folder and another folder that it uses, with one type of the first that does so.</summary>
    public static Dictionary<(string From, string To), string> Of(Assembly game)
    {
        Dictionary<(string, string), string> pairs = [];
        foreach (var type in game.GetTypes())
        {
            var from = FolderOf(type);
            // Types outside the folders, such as the platform's, give null and are dropped by
            // OfType; a use within the type's own folder makes no pair.
            foreach (var used in Used(type).Select(FolderOf).OfType<string>().Where(to => from is not null && to != from))
            {
                // The first type found for a pair stays as its example, and later ones are
                // ignored.
                pairs.TryAdd((from!, used), type.FullName!);
            }
        }

        return pairs;
    }

    /// <summary>The first part of the namespace, which is the folder below <c>src/game</c>.</summary>
    private static string? FolderOf(Type? type)
    {
        var name = type?.Namespace;
        // Velloran.Game.Battle.Rooms gives battle, as only the first part after the prefix counts.
        return name is not null && name.StartsWith(Prefix, StringComparison.Ordinal)
            ? name[Prefix.Length..].Split('.')[0].ToLowerInvariant()
            : null;
    }

    private static IEnumerable<Type> Used(Type type)
    {
        IEnumerable<Type> signature =
        [
            .. Parts(type.BaseType), .. type.GetInterfaces().SelectMany(Parts),
            .. type.GetCustomAttributesData().SelectMany(AttributeTypes),
            .. type.GetFields(Declared).SelectMany(field => Parts(field.FieldType)),
            .. type.GetProperties(Declared).SelectMany(property => Parts(property.PropertyType)),
            .. type.GetEvents(Declared).SelectMany(handler => Parts(handler.EventHandlerType)),
        ];
        // GetMethods leaves constructors out, so they are added here; property and event accessors
        // already come with the methods.
        IEnumerable<MethodBase> methods = [.. type.GetMethods(Declared), .. type.GetConstructors(Declared)];
        return signature.Concat(methods.SelectMany(method => Signature(method).Concat(Body(method))));
    }

    private static IEnumerable<Type> Signature(MethodBase method) =>
    [
        .. method.GetParameters().SelectMany(parameter => Parts(parameter.ParameterType)),
        .. method is MethodInfo info ? Parts(info.ReturnType) : [],
        .. method.GetCustomAttributesData().SelectMany(AttributeTypes),
    ];

    private static IEnumerable<Type> AttributeTypes(CustomAttributeData attribute) =>
        Parts(attribute.AttributeType).Concat(attribute.ConstructorArguments.SelectMany(Values));

    /// <summary>
    /// An array argument arrives as a collection of further arguments, hence the recursion; numbers
    /// and strings name no type.
    /// </summary>
    private static IEnumerable<Type> Values(CustomAttributeTypedArgument argument) => argument.Value switch
    {
        Type type => Parts(type),
        IEnumerable<CustomAttributeTypedArgument> items => items.SelectMany(Values),
        _ => [],
    };

    /// <summary>A type with its element and generic arguments.</summary>
    private static IEnumerable<Type> Parts(Type? type) => type switch
    {
        null => [],
        { HasElementType: true } => Parts(type.GetElementType()),
        { IsGenericType: true } => type.GetGenericArguments().SelectMany(Parts).Prepend(type.GetGenericTypeDefinition()),
        _ => [type],
    };

    /// <summary>The types, fields and methods that the method's instructions name.</summary>
    private static IEnumerable<Type> Body(MethodBase method)
    {
        // An abstract method has no body and so yields nothing.
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var (module, types, methods) = (method.Module, method.DeclaringType?.GetGenericArguments(), SafeGenericArguments(method));
        for (var at = 0; at < code.Length;)
        {
            // The bytes FE 01 make 0xFE01, which is -511 as a short; a one-byte opcode is its own
            // key.
            var value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            var op = OpCodesByValue[value];
            at += op.Size;
            if (op.OperandType is OperandType.InlineType or OperandType.InlineTok or OperandType.InlineMethod or OperandType.InlineField)
            {
                foreach (var used in Resolve(module, BitConverter.ToInt32(code, at), types, methods))
                {
                    yield return used;
                }
            }

            // This step must be exact, or operand bytes would be read as opcodes from here on.
            at += OperandSize(op, code, at);
        }
    }

    /// <summary>
    /// Reflection throws when a constructor is asked for its generic arguments, so only generic
    /// methods are asked.
    /// </summary>
    private static Type[]? SafeGenericArguments(MethodBase method) => method.IsGenericMethod ? method.GetGenericArguments() : null;

    private static IEnumerable<Type> Resolve(Module module, int token, Type[]? types, Type[]? methods)
    {
        // Inside generic code a token can refer to a type variable, which resolves only with the
        // arguments of the declaring type and method.
        var member = module.ResolveMember(token, types, methods);
        return member switch
        {
            Type type => Parts(type),
            FieldInfo field => Parts(field.DeclaringType).Concat(Parts(field.FieldType)),
            MethodBase called => Parts(called.DeclaringType),
            _ => [],
        };
    }

    /// <summary>
    /// A switch stores its number of targets and then four bytes for each, so three targets take 4
    /// + 4 * 3 = 16 bytes. Tokens, long branches and 32-bit numbers fall to the last case.
    /// </summary>
    private static int OperandSize(OpCode op, byte[] code, int at) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(code, at)),
        _ => 4,
    };
}
