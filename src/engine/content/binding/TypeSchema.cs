using System.Collections.Concurrent;
using System.Reflection;

namespace Velloran.Engine.Content;

/// <summary>What content and instantiation know about a type, worked out once: how to make one, and its editable members.</summary>
public sealed class TypeSchema
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, TypeSchema> Known = new();

    private readonly Type _type;
    private readonly Func<int, object>? _listMaker;
    private bool _isCopierPrepared;

    private TypeSchema(Type type)
    {
        _type = type;
        CanCreate = type.IsValueType || (!type.IsAbstract && type.GetConstructor(OwnMembers, Type.EmptyTypes) is not null);
        if (type.GetInterfaces().FirstOrDefault(IsContentValue) is { } reads
            && reads.GenericTypeArguments[0] == type)
        {
            SelfReader = typeof(TypeSchema).GetMethod(nameof(ReadSelf), BindingFlags.Static | BindingFlags.NonPublic)!
                .MakeGenericMethod(type).CreateDelegate<Func<ContentNode, object?>>();
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            _listMaker = typeof(TypeSchema).GetMethod(nameof(NewList), BindingFlags.Static | BindingFlags.NonPublic)!
                .MakeGenericMethod(type.GenericTypeArguments[0]).CreateDelegate<Func<int, object>>();
        }
    }

    /// <summary>Those of base classes first, in the order of their declaration.</summary>
    public IReadOnlyList<EditableMember> Members => field ??= FindMembers();

    internal bool CanCreate { get; }

    /// <summary>Set for an <see cref="IContentValue{TSelf}"/>.</summary>
    internal Func<ContentNode, object?>? SelfReader { get; }

    /// <summary>Copies of a template point to one and the same value of this type.</summary>
    internal bool IsShared => !_type.IsAssignableTo(typeof(ICloneable))
        ? SelfReader is not null || _type.IsAssignableTo(typeof(ConfigAsset)) || _type == typeof(TextFile)
        : _type == typeof(string);

    internal MemberCopier Copier => field ??= CopierCompiler.Compile(_type, Members);

    public static TypeSchema Of(Type type) => Known.GetOrAdd(type, static type => new TypeSchema(type));

    public EditableMember? Find(string name) => Members.LastOrDefault(member => member.Name == name);

    /// <summary>Compiles the copier on another thread, so that the first copy, perhaps in the middle of a fight, finds it ready.</summary>
    internal void PrepareCopier()
    {
        if (!_isCopierPrepared && !IsShared)
        {
            _isCopierPrepared = true;
            ThreadPool.UnsafeQueueUserWorkItem(static schema => _ = schema.Copier, this, preferLocal: false);
        }
    }

    internal object Create() => Activator.CreateInstance(_type, nonPublic: true)!;

    /// <summary>A new one that will hold that many items; a list makes room for them at once, instead of growing to them.</summary>
    internal object Create(int count) => _listMaker?.Invoke(count) ?? Create();

    private static object NewList<T>(int capacity) => new List<T>(capacity);

    private static object? ReadSelf<T>(ContentNode node) where T : IContentValue<T> => T.Read(node);

    private static bool IsContentValue(Type face) => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IContentValue<>);

    private static bool IsEditable(MemberInfo member) => member switch
    {
        FieldInfo { IsPublic: true, IsInitOnly: false } field when IsData(field.FieldType) => true,
        FieldInfo or PropertyInfo { CanWrite: true } => member.IsDefined(typeof(EditableAttribute)),
        _ => false,
    };

    /// <summary>A public field that holds a callback, or an object that only code can make, is run-time state.</summary>
    private static bool IsData(Type type) =>
        type.IsArray || type.IsAbstract || type.IsAssignableTo(typeof(ISceneMember))
            || Of(type) is { CanCreate: true } or { IsShared: true } or { SelfReader: not null };

    private EditableMember[] FindMembers() =>
    [
        .. _type.BaseType is { } parent ? Of(parent).Members : [],
        .. _type.GetFields(OwnMembers).Concat<MemberInfo>(_type.GetProperties(OwnMembers)).Where(IsEditable)
            .Select(member => new EditableMember(member)),
    ];
}
