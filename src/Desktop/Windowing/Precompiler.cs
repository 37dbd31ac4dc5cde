using System.Reflection;
using System.Runtime.CompilerServices;

namespace Cinderframe.Desktop;

/// <summary>Compiles the game's code on a spare core, or the first shot, blast and death would each drop a frame.</summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Begin() => new Thread(CompileAll) { IsBackground = true, Name = nameof(Precompiler) }.Start();

    private static void CompileAll()
    {
        Assembly[] assemblies = [typeof(World).Assembly, typeof(Precompiler).Assembly, typeof(GameLauncher).Assembly];
        var methods = assemblies.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null);
        foreach (var method in methods)
        {
            // A virtual method is compiled only if it already has an entry point.
            _ = method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
