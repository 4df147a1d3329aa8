using System.Reflection;
using System.Reflection.Emit;

namespace Velloran.Engine.Content;

/// <summary>Copies the editable members of one object to another of the same type.</summary>
internal delegate void MemberCopier(object from, object to, TreeCopier copier);

/// <summary>Emits a <see cref="MemberCopier"/> for a type, so that instantiation pays for reflection once and not per copy.</summary>
internal static class CopierCompiler
{
    private static readonly MethodInfo CopyValue = typeof(TreeCopier).GetMethod(nameof(TreeCopier.CopyValue))!;
    private static readonly MethodInfo CopyInto = typeof(TreeCopier).GetMethod(nameof(TreeCopier.CopyInto))!;

    public static MemberCopier Compile(Type type, IReadOnlyList<EditableMember> members)
    {
        Type[] parameters = [typeof(object), typeof(object), typeof(TreeCopier)];
        var method = new DynamicMethod($"Copy{type.Name}", null, parameters, type.Module, skipVisibility: true);
        var il = method.GetILGenerator();
        foreach (var member in members)
        {
            if (member.Info is FieldInfo { IsInitOnly: true } owned)
            {
                EmitOwnedRecord(il, type, owned);
            }
            else
            {
                EmitMember(il, type, member);
            }
        }

        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<MemberCopier>();
    }

    // to.Member = from.Member, or for a deep value, to.Member = (T)copier.CopyValue(from.Member).
    private static void EmitMember(ILGenerator il, Type type, EditableMember member)
    {
        var isDeep = IsDeep(member.Type);
        var open = type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass;

        il.Emit(OpCodes.Ldarg_1);
        il.Emit(open, type);
        if (isDeep)
        {
            il.Emit(OpCodes.Ldarg_2);
        }

        il.Emit(OpCodes.Ldarg_0);
        il.Emit(open, type);
        EmitAccess(il, member.Info, store: false);
        if (isDeep)
        {
            il.Emit(OpCodes.Box, member.Type);
            il.Emit(OpCodes.Call, CopyValue);
            il.Emit(OpCodes.Unbox_Any, member.Type);
        }

        EmitAccess(il, member.Info, store: true);
    }

    // copier.CopyInto(from.Field, to.Field): the copy's constructor has made the record already.
    private static void EmitOwnedRecord(ILGenerator il, Type type, FieldInfo field)
    {
        il.Emit(OpCodes.Ldarg_2);
        foreach (var owner in (OpCode[])[OpCodes.Ldarg_0, OpCodes.Ldarg_1])
        {
            il.Emit(owner);
            il.Emit(OpCodes.Castclass, type);
            il.Emit(OpCodes.Ldfld, field);
        }

        il.Emit(OpCodes.Call, CopyInto);
    }

    private static void EmitAccess(ILGenerator il, MemberInfo member, bool store)
    {
        if (member is PropertyInfo property)
        {
            il.Emit(property.DeclaringType!.IsValueType ? OpCodes.Call : OpCodes.Callvirt, store ? property.SetMethod! : property.GetMethod!);
        }
        else
        {
            il.Emit(store ? OpCodes.Stfld : OpCodes.Ldfld, (FieldInfo)member);
        }
    }

    /// <summary>Whether assignment alone could leave the copy sharing something with the original that it must not.</summary>
    public static bool IsDeep(Type type) =>
        !type.IsPrimitive && !type.IsEnum && !TypeSchema.Of(type).IsShared
        && (!type.IsValueType || TypeSchema.Of(type).Members.Any(member => IsDeep(member.Type)));
}
