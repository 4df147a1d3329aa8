/*
 * Converts parsed nodes into typed values and writes them into the members of an object. Fill goes
 * through a map and calls Read for each member; Read tries simple types, collections, self-reading
 * types and then objects, and the last of these may come back to Fill for a nested record. Faults
 * that the library notes are passed over member by member, so one pass can find several.
 */
using System.Globalization;

namespace Velloran.Engine.Content;

/// <summary>Turns nodes into values of the types that editable members ask for.</summary>
/// <param name="library">Supplies the files and types that values name.</param>
/// <param name="owner">The object that references within a tree start from, if any.</param>
internal sealed class ValueReader(AssetLibrary library, SceneObject? owner)
{
    public void Fill(object target, ContentMap fields)
    {
        var schema = TypeSchema.Of(target.GetType());
        schema.PrepareCopier();
        // The "type" key chose the class before this call and is no member of it.
        foreach (var (name, node) in fields.Where(field => field.Key != "type"))
        {
            try
            {
                var member = schema.Find(name)
                    ?? throw node.Unknown($"field of {target.GetType().Name}", name, schema.Members.Select(known => known.Name));
                member.Check(node);
                // Only a map can be filled into what is already there, so the current value is
                // fetched for a map alone. Set is needed even then, because a struct comes out of
                // Get as a boxed copy that must be written back.
                member.Set(target, Read(node, member.Type, node is ContentMap ? member.Get(target) : null));
            }
            catch (ContentException fault) when (library.Note(fault))
            {
                // The member keeps its default, and the file's other members are read for their faults.
            }
        }
    }

    /// <summary>Reads a value. A record that is there already is filled in, so that it keeps its owner's defaults.</summary>
    public object? Read(ContentNode node, Type type, object? existing = null)
    {
        // An empty node clears a reference or a nullable, but is an error for a plain value type
        // such as int.
        if (node.IsNull)
        {
            return !type.IsValueType || Nullable.GetUnderlyingType(type) is not null
                ? null
                : throw node.Error($"a {type.Name} cannot be empty");
        }

        type = Nullable.GetUnderlyingType(type) ?? type;
        // Null from one reader means that the type is not its concern, and the next one is tried.
        // An int? has become int by now, so "5" is settled by the first. Collections come before
        // SelfReader, so a list type that reads itself would be filled as a list.
        return ReadSimple(node, type) ?? ReadCollection(node, type) ?? TypeSchema.Of(type).SelfReader?.Invoke(node)
            ?? ReadObject(node, type, existing);
    }

    /// <summary>
    /// The order matters: float, int and bool are primitives too, and must be met before the
    /// general case for the remaining ones.
    /// </summary>
    private static object? ReadSimple(ContentNode node, Type type) => type switch
    {
        _ when type == typeof(string) => node.AsText(),
        _ when type == typeof(float) => node.AsFloat(),
        _ when type == typeof(int) => node.AsInt(),
        _ when type == typeof(bool) => node.AsBool(),
        _ when type == typeof(Vector2) => node.AsVector2(),
        _ when type == typeof(Vector3) => node.AsVector3(),
        { IsEnum: true } => node.AsEnum(type),
        { IsPrimitive: true } => ReadPrimitive(node, type),
        _ => null,
    };

    /// <summary>
    /// Numbers read the same under any system culture. A value out of range, such as 300 for a
    /// byte, becomes an error that carries the node's place.
    /// </summary>
    private static object ReadPrimitive(ContentNode node, Type type)
    {
        try
        {
            return Convert.ChangeType(node.AsText(), type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw node.Error($"expected a {type.Name}, not '{node.AsText()}'");
        }
    }

    private object? ReadCollection(ContentNode node, Type type)
    {
        if (type.IsArray)
        {
            var items = node.AsList();
            var array = Array.CreateInstanceFromArrayType(type, items.Count);
            for (var i = 0; i < items.Count; i++)
            {
                array.SetValue(Read(items[i], type.GetElementType()!), i);
            }

            return array;
        }

        // Arrays are an IList as well but cannot grow by Add, so they had to be dealt with above.
        // The item type is the first generic argument, as in List<int>.
        if (type.IsAssignableTo(typeof(IList)))
        {
            var list = (IList)TypeSchema.Of(type).Create();
            foreach (var item in node.AsList())
            {
                list.Add(Read(item, type.GenericTypeArguments[0]));
            }

            return list;
        }

        return type.IsAssignableTo(typeof(IDictionary)) ? ReadDictionary(node.AsMap(), type) : null;
    }

    private IDictionary ReadDictionary(ContentMap entries, Type type)
    {
        var dictionary = (IDictionary)TypeSchema.Of(type).Create();
        // An entry left empty is skipped, not stored as null.
        foreach (var (key, value) in entries.Where(entry => !entry.Value.IsNull))
        {
            // The key takes the same path as any value, so "3" becomes the number 3 in a
            // dictionary keyed by int. It borrows the value's source, so that a bad key is
            // reported with a line.
            var typedKey = Read(new ContentScalar(value.Source, key, isQuoted: true), type.GenericTypeArguments[0])!;
            dictionary.Add(typedKey, Read(value, type.GenericTypeArguments[1]));
        }

        return dictionary;
    }

    private object ReadObject(ContentNode node, Type type, object? existing)
    {
        // A scalar for an interface can only be a reference, while a map describes a new record
        // whose "type" names the class.
        if (type.IsAssignableTo(typeof(ISceneMember)) || (type.IsInterface && node is ContentScalar))
        {
            return new ReferenceReader(library, owner).Read(node, type);
        }

        // Text names a file whose one loaded asset is used by all, while a map describes an asset
        // in place. The existing value is not handed on for such types, since filling it would
        // change it for everything else that holds it.
        var isShared = type.IsAssignableTo(typeof(ConfigAsset)) || type == typeof(TextFile);
        if (isShared && node is ContentScalar { IsBlank: false, Text: var path })
        {
            var asset = library.Load(library.Files.Require(path, node));
            return type.IsInstanceOfType(asset) ? asset : throw node.Error($"'{path}' is not a {type.Name}");
        }

        // A shared asset must not point into one copy of a tree.
        return isShared ? new ValueReader(library, null).ReadRecord(node.AsMap(), type, null) : ReadRecord(node.AsMap(), type, existing);
    }

    private object ReadRecord(ContentMap fields, Type type, object? existing)
    {
        // Inheritance is resolved first, because the base may be what supplies "type".
        fields = fields["extends"] is null ? fields : library.Inheritance.Resolve(fields);
        if (fields["type"] is { } typeName)
        {
            (type, existing) = (library.Types.Find(typeName.AsText(), type, typeName), null);
        }

        var schema = TypeSchema.Of(type);
        // An abstract type cannot be made, so without an existing record its content has to name a
        // concrete kind.
        var record = existing ?? (schema.CanCreate ? schema.Create() : throw fields.Error($"'type' must name a kind of {type.Name}"));
        Fill(record, fields);
        return record;
    }
}
