namespace Landwright.Content;

/// <summary>Finds the bakers of this program, so that adding one touches no list.</summary>
static class Bakers
{
    public static IReadOnlyList<IBaker> Discover() =>
    [
        .. CreateAll<IBaker>()
            .Concat(CreateAll<IBakerSet>().SelectMany(set => set.Bakers()))
            .OrderBy(baker => baker.Name, StringComparer.Ordinal),
    ];

    static IEnumerable<T> CreateAll<T>() =>
        from type in typeof(Bakers).Assembly.GetTypes()
        where type.IsAssignableTo(typeof(T)) && !type.IsAbstract && type.GetConstructor([]) != null
        select (T)Activator.CreateInstance(type)!;
}
