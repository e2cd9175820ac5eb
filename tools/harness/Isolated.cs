using System.Reflection;
using System.Runtime.Loader;

namespace Corvalle.Harness;

/// <summary>
/// Runs code against a fresh copy of the game's static state, by loading the game's assemblies and the caller's anew.
/// What the code captures is copied in and its result is copied out, so assigning to a captured variable has no effect
/// outside. Objects of the framework's own types are shared rather than copied.
/// </summary>
public static class Isolated
{
    public static void Run(Action code) => Invoke(code);

    public static T Run<T>(Func<T> code) => (T)Invoke(code)!;

    private static object? Invoke(Delegate code)
    {
        var context = new FreshContext();
        try
        {
            var copy = (Delegate)new ContextCopier(context).Copy(code)!;
            object? result = copy.Method.Invoke(copy.Target, BindingFlags.DoNotWrapExceptions, null, null, null);
            return new ContextCopier(AssemblyLoadContext.GetLoadContext(code.Method.Module.Assembly)!).Copy(result);
        }
        finally
        {
            // A booted game holds hundreds of megabytes; let them go before the next one boots.
            context.Unload();
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
    }

    private sealed class FreshContext() : AssemblyLoadContext(isCollectible: true)
    {
        protected override Assembly? Load(AssemblyName name) =>
            ContextCopier.IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
    }
}
