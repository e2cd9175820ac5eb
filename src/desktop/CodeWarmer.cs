using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Corvalle.Desktop;

/// <summary>
/// Compiles the game's code on spare cores while the window opens and the splash shows. Building the game scene
/// runs thousands of methods once each, and compiling them on the spot made that one frame take over half a second,
/// of which the splash's clock counts only a quarter. Preparing a method runs no static constructor.
/// </summary>
internal static class CodeWarmer
{
    private const int MostThreads = 3;

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <param name="assemblies">In the order in which the game first needs them.</param>
    public static void Start(params Assembly[] assemblies)
    {
        var methods = new ConcurrentQueue<RuntimeMethodHandle>(assemblies.SelectMany(Compilable));
        int threads = Math.Clamp(Environment.ProcessorCount / 2, 1, MostThreads);
        for (int i = 0; i < threads; i++)
        {
            new Thread(() => Compile(methods)) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Code warm-up" }.Start();
        }
    }

    private static void Compile(ConcurrentQueue<RuntimeMethodHandle> methods)
    {
        while (methods.TryDequeue(out RuntimeMethodHandle method))
        {
            try
            {
                RuntimeHelpers.PrepareMethod(method);
            }
            catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException or TypeLoadException)
            {
                // This one will be compiled when it is first called, as it would have been anyway.
            }
        }
    }

    private static IEnumerable<RuntimeMethodHandle> Compilable(Assembly assembly)
    {
        Type?[] types;
        try
        {
            types = assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            types = e.Types;
        }

        foreach (Type type in types.OfType<Type>().Where(type => !type.ContainsGenericParameters && !type.IsInterface))
        {
            IEnumerable<MethodBase> members = [.. type.GetMethods(Declared), .. type.GetConstructors(Declared)];
            foreach (MethodBase method in members)
            {
                bool hasBody = !method.IsAbstract && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
                    && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;
                if (hasBody && !method.ContainsGenericParameters)
                    yield return method.MethodHandle;
            }
        }
    }
}
