/*
 * Lets the benchmark call engine methods directly, without reflection's cost or allocations in the
 * timed steps. Each bodiless extern is bound by the runtime to the instance method of the given
 * name declared on its first parameter's own type, base types not searched. Renaming or re-signing
 * an engine method still compiles here, and fails with MissingMethodException only when the
 * accessor is called.
 */
using System.Runtime.CompilerServices;

namespace Corvalle.Playtest;

/// <summary>The engine's own frame work, which only the engine calls.</summary>
internal static class EngineInternals
{
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "FinishLoading")]
    public static extern void FinishLoading(this Scene scene);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "RunStep")]
    public static extern void RunStep(this Scene scene);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "RunFrame")]
    public static extern void RunFrame(this Scene scene);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "RunAfterFrame")]
    public static extern void RunAfterFrame(this Scene scene);

    /// <summary>
    /// The BeginFrame accessors share one name; the type of the first parameter decides whose
    /// method runs.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "BeginFrame")]
    public static extern void BeginFrame(this Clock clock, double realSeconds);

    /// <summary>
    /// The return type is part of the match too, so it must stay bool as long as the clock's method
    /// returns one.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "TryBeginStep")]
    public static extern bool TryBeginStep(this Clock clock);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "BeginFrame")]
    public static extern void BeginFrame(this Stage stage);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "BeginFrame")]
    public static extern void BeginFrame(this Input input, bool stepsAreRunning);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "EndStep")]
    public static extern void EndStep(this Input input);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "Step")]
    public static extern void Step(this PhysicsWorld physics, float seconds);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "Advance")]
    public static extern void Advance(this Tweens tweens, Clock clock);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "EndFrame")]
    public static extern void EndFrame(this Mixer mixer, float realSeconds);
}
