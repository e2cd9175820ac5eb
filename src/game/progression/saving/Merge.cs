namespace Corvalle.Game;

/// <summary>Assignments for merging two saves. Each tells whether it changed the value.</summary>
internal static class Merge
{
    public static bool take<T>(ref T value_, T other_) where T : IEquatable<T>
    {
        bool changed = !value_.Equals(other_);
        value_ = other_;
        return changed;
    }

    public static bool takeLarger<T>(ref T value_, T other_) where T : INumber<T> => take(ref value_, T.Max(value_, other_));
}
