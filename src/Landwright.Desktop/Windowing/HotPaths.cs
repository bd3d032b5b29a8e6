using System.Reflection;
using System.Runtime.CompilerServices;

namespace Landwright.Desktop;

/// <summary>
/// The per-quad paths of painting and sorting are compiled at their best from their first call, which the ready-made
/// machine code leaves to the just-in-time compiler; their first call comes in the first frame, which would wait for
/// it. This compiles them on a worker as the launch begins.
/// </summary>
static class HotPaths
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // On the pool, whose threads are already running: starting a thread of its own waits until the system has given it
    // a core, which on a busy machine keeps the launch waiting for tens of milliseconds.
    public static void CompileAhead() => Task.Run(static () =>
        Compile([.. typeof(DrawList).Assembly.GetTypes(), .. typeof(HotPaths).Assembly.GetTypes()]));

    /// <summary>
    /// Compiles those of the types' methods that are compiled at their best from the first call, running none of them
    /// nor any type's initialiser: those of a type whose initialiser runs before its first constructor or static method
    /// are left to their first call. Returns how many it compiled.
    /// </summary>
    public static int Compile(IEnumerable<Type> types)
    {
        var compiled = 0;
        foreach (var type in types)
        {
            if (type.ContainsGenericParameters || type.IsInterface)
                continue;
            var initialisedFirst = type.TypeInitializer != null && !type.Attributes.HasFlag(TypeAttributes.BeforeFieldInit);
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.MethodImplementationFlags.HasFlag(MethodImplAttributes.AggressiveOptimization)
                    || method.IsAbstract || method.ContainsGenericParameters || method is ConstructorInfo { IsStatic: true }
                    || initialisedFirst && (method.IsStatic || method.IsConstructor))
                    continue;
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                    compiled++;
                }
                catch (Exception exception) when (exception is TypeLoadException or IOException or BadImageFormatException
                    or MissingMemberException or NotSupportedException or InvalidProgramException)
                {
                    // Then its first call says what is wrong.
                }
            }
        }
        return compiled;
    }
}
