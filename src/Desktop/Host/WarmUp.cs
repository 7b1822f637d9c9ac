using System.Reflection;
using System.Runtime.CompilerServices;
using LastLift.Content;

namespace LastLift.Desktop;

/// <summary>
/// Compiles the game's code on a spare core while the loading panel shows. Left to its first use, that work would
/// double the first level's loading and make the first shot and the first rag doll stutter. The helicopters, which
/// every scene shows, are modelled meanwhile too.
/// </summary>
public static class WarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static Task Begin() => Task.WhenAll(
        new[] { typeof(World), typeof(GameManager), typeof(GameSession), typeof(Jitter2.World) }
            .Select(type => Task.Run(() => Compile(type.Assembly)))
            .Append(Task.Run(HelicopterTemplate.Prepare)));

    private static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
        {
            MethodBase[] methods = [.. type.GetMethods(Declared), .. type.GetConstructors(Declared)];
            foreach (var method in methods.Where(IsWorthIt))
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    // What records get for free is hardly ever called.
    private static bool IsWorthIt(MethodBase method) =>
        !method.ContainsGenericParameters
        && method.GetMethodBody() is not null
        && method.Name is not ("ToString" or "PrintMembers" or "Equals" or "GetHashCode" or "Deconstruct")
        && method.Name is not ("op_Equality" or "op_Inequality" or "get_EqualityContract");
}
