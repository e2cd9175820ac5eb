using System.Globalization;
using System.Reflection;
using System.Runtime.ExceptionServices;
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
            return OnThreadOfItsOwn(() =>
            {
                var copy = (Delegate)new ContextCopier(context).Copy(code)!;
                object? result = copy.Method.Invoke(copy.Target, BindingFlags.DoNotWrapExceptions, null, null, null);
                return new ContextCopier(AssemblyLoadContext.GetLoadContext(code.Method.Module.Assembly)!).Copy(result);
            });
        }
        finally
        {
            // A booted game holds hundreds of megabytes; let them go before the next one boots.
            context.Unload();
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
    }

    /// <summary>
    /// Runs the code on a thread that ends before the context unloads, and with it what the framework keeps per thread
    /// for the context's types (thread-static fields of generic types made over them, such as the array pools). Run on
    /// the long-lived threads of a test runner or a thread pool instead, about one run in 250 with four side by side
    /// lost a type's static fields to the collector: access violations, static fields that read null or another
    /// object, a corrupt heap. With a thread for each run, none did in 1,500.
    /// </summary>
    private static object? OnThreadOfItsOwn(Func<object?> code)
    {
        // The stack of a program's main thread, on which the tools' commands would otherwise run the game.
        const int StackSize = 8 << 20;

        object? result = null;
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                result = code();
            }
            catch (Exception e)
            {
                failure = ExceptionDispatchInfo.Capture(e);
            }
        }, StackSize)
        {
            Name = "Isolated run",
            IsBackground = true,
            CurrentCulture = CultureInfo.CurrentCulture,
            CurrentUICulture = CultureInfo.CurrentUICulture,
        };
        thread.Start();
        thread.Join();
        failure?.Throw();
        return result;
    }

    private sealed class FreshContext() : AssemblyLoadContext(isCollectible: true)
    {
        protected override Assembly? Load(AssemblyName name) =>
            ContextCopier.IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
    }
}
