/*
 * Slides a window of track points along with the player's car and hides what lies outside it. A
 * setMode method picks the window's reach, and each update first moves the window, then runs two
 * passes on separate timers: one rewrites vertex alpha on the track and verge meshes, the other
 * switches pooled objects on and off. Both passes ask isInside, so the indices must be current
 * before either runs.
 */
namespace Corvalle.Game;

/// <summary>Shows only the stretch of track around the player's car: the ground by its vertex alpha, objects by switching them.</summary>
public static class WorldFade
{
    /// <summary>The window. Its front and back themselves lie outside it.</summary>
    public static int nIndexCar, nIndexFront, nIndexBack;

    /// <summary>In track points.</summary>
    public static int nLengthCar1Front, nLengthCar1Back;

    public static float fTimeCheckLastFadeTerrain = 0.005f;
    public static float fTimeCheckLastFadeProps;

    public static void setModeMain() => (nLengthCar1Front, nLengthCar1Back) = (Defines.nLengthCarFrontMain, Defines.nLengthCarBackMain);

    public static void setModeGarage() =>
        (nLengthCar1Front, nLengthCar1Back) = (Defines.nLengthCarFrontGarage, Defines.nLengthCarBackGarage);

    /// <summary>
    /// The new lengths reach nIndexFront and nIndexBack only at the next updateIndices.
    /// </summary>
    public static void setModeGame()
    {
        if (Profile.isRally())
        {
            (nLengthCar1Front, nLengthCar1Back) = (Defines.nLengthCarFrontGameRally, Defines.nLengthCarBackGameRally);
            fadePool(WorldSpecials.mCheckpoints);
        }
        else
        {
            (nLengthCar1Front, nLengthCar1Back) = (Defines.nLengthCarFrontGameRace, Defines.nLengthCarBackGameRace);
        }
    }

    public static void forceUpdateImmediate()
    {
        // Now minus negative infinity exceeds any finite interval, so both passes run in the
        // update below.
        fTimeCheckLastFadeTerrain = fTimeCheckLastFadeProps = float.NegativeInfinity;
        update();
    }

    public static void update()
    {
        updateIndices();
        float now = Engine.Clock.Time;
        if (now - fTimeCheckLastFadeTerrain > Defines.fTimeCheckLastFadeTerrainEvery)
        {
            fTimeCheckLastFadeTerrain = now;
            fadeTrackAndSides();
            Minimap.updateColorsRally();
        }

        if (now - fTimeCheckLastFadeProps > Defines.fTimeCheckLastFadePropsEvery)
        {
            fTimeCheckLastFadeProps = now;
            fadeProps();
            fadePool(WorldSpecials.mCheckpoints);
            fadePool(WorldSpecials.mBest);
        }
    }

    public static void updateIndices()
    {
        // Without a player car the window stays around the last known index.
        if (CarManager.pCarPlayer is { } car)
            nIndexCar = car.getClosestSegPointBodyIndex();
        nIndexFront = nIndexCar + nLengthCar1Front;
        nIndexBack = Math.Max(0, nIndexCar - nLengthCar1Back);
    }

    public static void fadeTrackAndSides()
    {
        foreach (WorldPiece piece in World.mPieces)
        {
            if (!piece.Owner.Active)
                continue;

            // Track vertices come in pairs, two per point: point k owns colours 2k and 2k + 1.
            fadeMesh(piece, piece.pFilterTrack.Mesh, rows_: 2, row_stride_: 1, point_stride_: 2);

            // The outermost row of a verge is left out and stays clear, so that the ground melts into the sky.
            int points = piece.nDiscIndexEnd - piece.nDiscIndexStart + 1;
            // Verge colours lie row after row, so 40 colours over 5 points make 8 rows, of which 7
            // are faded.
            foreach (MeshView side in piece.pFilterSide)
                fadeMesh(piece, side.Mesh, rows_: (side.Mesh?.Colors.Length ?? 0) / points - 1, row_stride_: points, point_stride_: 1);
        }
    }

    public static void fadeProps()
    {
        foreach (WorldPiece piece in World.mPieces)
        {
            foreach (ObjectPool pool in piece.mPoolsLayers)
                fadePool(pool);
        }
    }

    public static void fadePool(ObjectPool? pool_)
    {
        if (pool_ is null)
            return;

        // The walk ends at the first entry without data.
        for (int i = 0; i < pool_.mList.nItems && pool_.mList.mList[i].pData is { } pooled; i++)
        {
            // nUserData holds the object's track index; -1 keeps it hidden wherever the car is.
            bool visible = pooled.nUserData != -1 && isInside(pooled.nUserData);
            // bVisible remembers the last state applied, so Active is set only on a change.
            if (pooled.bVisible != visible && pooled.mObject is not null)
                pooled.mObject.Active = pooled.bVisible = visible;
        }
    }

    /// <summary>
    /// With the car at 100, front 150 and back 80, points 81 to 149 are inside.
    /// </summary>
    private static bool isInside(int index_) => index_ > nIndexCar ? index_ < nIndexFront : index_ > nIndexBack;

    private static void fadeMesh(WorldPiece piece_, Mesh? mesh_, int rows_, int row_stride_, int point_stride_)
    {
        if (mesh_ is null)
            return;

        Color[] colors = mesh_.Colors;
        bool changed = false;
        for (int index = piece_.nDiscIndexStart; index <= piece_.nDiscIndexEnd; index++)
        {
            float alpha = isInside(index) ? 1 : 0;
            int first = (index - piece_.nDiscIndexStart) * point_stride_;
            // The first row speaks for its whole column, because all faded rows are written
            // together. Alpha is only ever set to 0 or 1 here, so exact comparison works.
            if (colors[first].A == alpha)
                continue;

            changed = true;
            for (int row = 0; row < rows_; row++)
                colors[first + row * row_stride_] = WorldPiece.mColorTrackSides.WithAlpha(alpha);
        }

        // Assigning the colours has the renderer upload them again.
        if (changed)
            mesh_.Colors = colors;
    }
}
