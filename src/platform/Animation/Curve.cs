namespace Corvalle.Platform;

/// <summary>A cubic Hermite curve through keys in time order. It holds its end values outside them.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    /// <summary>The tangents are slopes: change of value per unit of time.</summary>
    public readonly record struct Key(float Time, float Value, float InTangent = 0, float OutTangent = 0);

    public IReadOnlyList<Key> Keys => keys;

    /// <summary>The value at a time; 0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Between(Key a, Key b, float time)
    {
        float span = b.Time - a.Time;
        float t = (time - a.Time) / span, rest = 1 - t;
        return float.Lerp(a.Value, b.Value, t * t * (3 - 2 * t)) + span * t * rest * (rest * a.OutTangent - t * b.InTangent);
    }
}
