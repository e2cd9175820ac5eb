/*
 * Interpolates between keys with cubic curves whose slopes SlopeAt derives from the neighbouring
 * chords. There must be at least one key, and Z must rise strictly from key to key, since the
 * search takes the first key beyond z and Chord divides by the gap.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Corvalle.Content;

/// <summary>A height or width along a car: a smooth line through keys that never overshoots them, and level beyond them.</summary>
[CollectionBuilder(typeof(Contour), nameof(Through))]
internal sealed class Contour((float Z, float Value)[] keys) : IEnumerable<(float Z, float Value)>
{
    public float this[float z]
    {
        get
        {
            // −1 means that z is at or past the last key. A lone key always returns here, before
            // any chord is needed.
            int next = Array.FindIndex(keys, key => key.Z > z);
            if (next <= 0)
                return next == 0 ? keys[0].Value : keys[^1].Value;

            (float from, float to, float span) = (keys[next - 1].Value, keys[next].Value, keys[next].Z - keys[next - 1].Z);
            float t = (z - keys[next - 1].Z) / span;
            return float.Lerp(from, to, t * t * (3 - 2 * t)) + span * t * (1 - t) * (SlopeAt(next - 1) * (1 - t) - SlopeAt(next) * t);
        }
    }

    public static implicit operator Contour(float value) => new([(0, value)]);

    public static Contour Through(ReadOnlySpan<(float Z, float Value)> keys) => new([.. keys]);

    public IEnumerator<(float Z, float Value)> GetEnumerator() => keys.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private float SlopeAt(int key)
    {
        (float before, float after) = (Chord(Math.Max(key - 1, 0)), Chord(Math.Min(key, keys.Length - 2)));
        // The harmonic mean leans to the flatter chord: 1 and 3 give 1.5. At a peak, a dip or
        // beside a level stretch the slope is 0, which prevents overshoot. An end key has one
        // chord, used twice.
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float Chord(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Z - keys[key].Z);
}
