using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using Newtonsoft.Json.Serialization;

namespace Landwright.Core;

/// <summary>
/// The serializer's usual view of records, except that members holding small whole numbers or truth values hand over
/// boxes made once. A save holds about a thousand of them, and would otherwise allocate a box for each.
/// </summary>
sealed class SharedBoxContracts : DefaultContractResolver
{
    const int LeastShared = -128;
    const int MostShared = 1024;

    static readonly object[] Numbers = [.. Enumerable.Range(LeastShared, MostShared - LeastShared + 1).Select(number => (object)number)];
    static readonly object True = true;
    static readonly object False = false;

    protected override IValueProvider CreateMemberValueProvider(MemberInfo member)
    {
        var usual = base.CreateMemberValueProvider(member);
        if (!RuntimeFeature.IsDynamicCodeSupported)
            return usual;
        var type = member switch
        {
            FieldInfo field => field.FieldType,
            PropertyInfo { GetMethod: not null } property => property.PropertyType,
            _ => null,
        };
        if (type == typeof(int))
            return new Sharing<int>(usual, member, static number => number is >= LeastShared and <= MostShared ? Numbers[number - LeastShared] : number);
        if (type == typeof(bool))
            return new Sharing<bool>(usual, member, static truth => truth ? True : False);
        return usual;
    }

    /// <summary>Reads a member without boxing, and writes it as usual.</summary>
    sealed class Sharing<T>(IValueProvider usual, MemberInfo member, Func<T, object> box) : IValueProvider
    {
        Func<object, T>? read;

        public object? GetValue(object target) => box((read ??= ReaderOf(member))(target));

        public void SetValue(object target, object? value) => usual.SetValue(target, value);

        static Func<object, T> ReaderOf(MemberInfo member)
        {
            var owner = member.DeclaringType!;
            var method = new DynamicMethod(member.Name, typeof(T), [typeof(object)], owner.Module, skipVisibility: true);
            var code = method.GetILGenerator();
            code.Emit(OpCodes.Ldarg_0);
            code.Emit(owner.IsValueType ? OpCodes.Unbox : OpCodes.Castclass, owner);
            if (member is FieldInfo field)
                code.Emit(OpCodes.Ldfld, field);
            else
                code.Emit(owner.IsValueType ? OpCodes.Call : OpCodes.Callvirt, ((PropertyInfo)member).GetMethod!);
            code.Emit(OpCodes.Ret);
            return method.CreateDelegate<Func<object, T>>();
        }
    }
}
