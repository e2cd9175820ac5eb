namespace Corvalle.Platform;

/// <summary>Starts tweens and advances them once a frame. Durations are in seconds.</summary>
public sealed class Tweens
{
    private readonly List<Tween> running = [];

    public int Count => running.Count;

    public Tween Value(float from, float to, float duration, Action<float> update) =>
        Start(duration, t => update(t == 1 ? to : from + (to - from) * t));

    public Tween Value(Vector3 from, Vector3 to, float duration, Action<Vector3> update) =>
        Start(duration, t => update(t == 1 ? to : from + (to - from) * t));

    public Tween Scale(SceneObject target, Vector3 to, float duration) =>
        Value(target.LocalScale, to, duration, scale => target.LocalScale = scale);

    /// <summary>A tween that changes nothing, for its completion.</summary>
    public Tween Timer(float duration) => Start(duration, null);

    internal void Advance(Clock clock)
    {
        // A tween started by a callback begins with the next frame.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Advance(clock);
        running.RemoveAll(static tween => !tween.IsRunning);
    }

    private Tween Start(float duration, Action<float>? apply)
    {
        var tween = new Tween(duration, apply);
        running.Add(tween);
        return tween;
    }
}
