using System.Reflection;
using System.Runtime.CompilerServices;

namespace Gusher.Desktop.Host;

/// <summary>
/// Compiles the game's methods on a background thread while the start goes on, so that the window, the scene and the
/// first frame mostly find their code compiled instead of waiting for the compiler one method at a time.
/// </summary>
internal static class StartUpCompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static void CompileInBackground(params Assembly[] assemblies) => _ = Task.Run(() =>
    {
        foreach (var assembly in assemblies)
        {
            foreach (var type in assembly.GetTypes())
            {
                if (!type.ContainsGenericParameters) Compile(type);
            }
        }
    });

    private static void Compile(Type type)
    {
        foreach (var method in type.GetMethods(Declared))
        {
            if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() == null) continue;
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception e) when (e is ArgumentException or TypeLoadException or MissingMethodException or BadImageFormatException or InvalidProgramException)
            {
                // A method the compiler cannot prepare ahead is compiled when first called, as it would have been anyway.
            }
        }
    }
}
