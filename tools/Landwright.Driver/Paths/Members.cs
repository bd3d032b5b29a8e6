using System.Reflection;

namespace Landwright.Driver;

/// <summary>Reaches the game's classes and their members by name, private ones too.</summary>
static class Members
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ILookup<string, Type> Types = GameCode.Assemblies.Append(typeof(Probe).Assembly)
        .SelectMany(assembly => assembly.GetTypes())
        .OrderBy(type => type.IsNested)
        .ToLookup(type => type.Name);

    public static Type? FindType(string name) => Types[name].FirstOrDefault();

    /// <summary>The members of a type and its bases that have a name: the static ones, or those of an instance.</summary>
    public static IEnumerable<MemberInfo> Named(Type type, string name, bool isStatic)
    {
        var flags = Declared | (isStatic ? BindingFlags.Static : BindingFlags.Instance);
        return GameCode.SelfAndBases(type).SelectMany(level => level.GetMember(name, flags));
    }

    /// <summary>A field or property of an object, or a static one of a <see cref="Type"/>; null when there is none.</summary>
    public static Place? Value(object owner, string name)
    {
        var target = owner is Type ? null : owner;
        return Candidates(owner, name).FirstOrDefault(member => member is FieldInfo or PropertyInfo) switch
        {
            FieldInfo field => new Place(() => field.GetValue(target), field.FieldType, value => field.SetValue(target, value)),
            PropertyInfo property => new Place(
                () => property.GetValue(target),
                property.PropertyType,
                property.CanWrite ? value => property.SetValue(target, value) : null),
            _ => null,
        };
    }

    /// <summary>A call of the first method of that name which the words fit.</summary>
    public static Place Call(object owner, string name, string[] words, Values values)
    {
        var (method, arguments) = Choose(Candidates(owner, name).OfType<MethodInfo>(), name, words, values);
        return new Place(() => method.Invoke(owner is Type ? null : owner, arguments));
    }

    /// <summary>An item by the owner's indexer, as lists and dictionaries have.</summary>
    public static Place Item(object owner, string[] words, Values values)
    {
        var (getter, keys) = Choose(Candidates(owner, "get_Item").OfType<MethodInfo>(), "[]", words, values);
        var setter = Candidates(owner, "set_Item").OfType<MethodInfo>()
            .FirstOrDefault(set => set.GetParameters().Length == keys.Length + 1);
        return new Place(
            () => getter.Invoke(owner, keys),
            getter.ReturnType,
            setter == null ? null : value => setter.Invoke(owner, [.. keys, value]));
    }

    static IEnumerable<MemberInfo> Candidates(object owner, string name) =>
        owner is Type type ? Named(type, name, isStatic: true) : Named(owner.GetType(), name, isStatic: false);

    static (MethodInfo Method, object?[] Arguments) Choose(
        IEnumerable<MethodInfo> methods, string name, string[] words, Values values)
    {
        var refusal = new StepException($"There is no {name} that takes {words.Length} values.");
        foreach (var method in methods.Where(method => Takes(method, words.Length)))
        {
            try
            {
                return (method, [.. method.GetParameters().Select((parameter, i) =>
                    i < words.Length ? values.As(words[i], parameter.ParameterType) : Type.Missing)]);
            }
            catch (StepException exception)
            {
                refusal = exception;
            }
        }
        throw refusal;
    }

    static bool Takes(MethodInfo method, int count) =>
        !method.ContainsGenericParameters
        && count <= method.GetParameters().Length
        && method.GetParameters().Skip(count).All(parameter => parameter.IsOptional);
}
