namespace Corvalle.Game;

/// <summary>
/// The last column of verge that a piece drew. The next piece starts on the same track point, and draws its first column
/// just as this one, heights and all: two pieces each give that point's rough row a height of their own, and the
/// elevation curve's place may have wrapped there, so a column worked out anew could stand a little apart and let the sky
/// show through a hairline crack across the join.
/// </summary>
public sealed class VergeJoin
{
    private int nIndex = int.MinValue;
    private Vector3[] mColumn = [];

    public void reset() => nIndex = int.MinValue;

    /// <summary>Starts a verge of rows of the given length where the last one ended, if it ended on its first point, and keeps its last column.</summary>
    public void meet(int start_, int end_, Vector3[] rows_, int points_)
    {
        int count = rows_.Length / points_;
        if (nIndex == start_ && mColumn.Length == count)
        {
            for (int r = 0; r < count; r++)
                rows_[r * points_] = mColumn[r];
        }

        if (mColumn.Length != count)
            mColumn = new Vector3[count];
        for (int r = 0; r < count; r++)
            mColumn[r] = rows_[(r * points_) + points_ - 1];
        nIndex = end_;
    }
}
