namespace Corvalle.Game;

public static partial class World
{
    public static bool isEmptyDiscrete() => mMiddleDiscrete.isNull();

    public static bool isEmptyPath() => mMiddlePath is null;

    /// <summary>Distances across the road count towards the left: -1 for the right side, +1 for the left.</summary>
    public static float getSideSign(int side_) => side_ == 0 ? -1 : 1;

    public static void setNoProps(int index_, bool allowed_)
    {
        if (mSegmentProps is { Length: > 0 })
            mSegmentProps[validateNoPropsIndex(index_)] = allowed_;
    }

    /// <summary>True where props are allowed.</summary>
    public static bool getNoProps(int index_) => mSegmentProps is { Length: > 0 } && mSegmentProps[validateNoPropsIndex(index_)];

    public static int validateNoPropsIndex(int index_) => mSegmentProps is { Length: > 0 } ? Math.Max(index_, 0) % mSegmentProps.Length : 0;

    /// <summary>The segments after and before a track point, seen from above.</summary>
    public static void getDirectionsAtPoint(int index_, out Vector3 after_, out Vector3 before_)
    {
        Vector3 point = mMiddleDiscrete.get(index_);
        after_ = (mMiddleDiscrete.get(index_ + 1) - point).Flat();
        before_ = (point - mMiddleDiscrete.get(index_ - 1)).Flat();
    }

    /// <summary>Points up in a left turn and down in a right turn.</summary>
    public static Vector3 getDirectionsAtPointCross(int index_)
    {
        getDirectionsAtPoint(index_, out Vector3 after, out Vector3 before);
        return Vector3.Cross(after, before);
    }

    /// <summary>The degrees by which the road turns at a point, whichever way.</summary>
    public static float getDirectionsAtPointAngle(int index_)
    {
        getDirectionsAtPoint(index_, out Vector3 after, out Vector3 before);
        return Vectors.Angle(after, before);
    }

    public static float getTrackGrip()
    {
        int level = Profile.getLastLevelLoaded();
        if (level == -1)
            return 0;

        return Profile.isRally() ? Defines.fTrackGripFactorRally[level] : Defines.fTrackGripFactorRace[level];
    }

    /// <summary>Race loops grow with the car, so that a lap takes the fast ones about as long as the slow ones.</summary>
    public static float getLevelScale()
    {
        // The run's own car, not the template loaded last: the level is loaded before that car is spawned, and the one
        // loaded last may be the menu's demonstration car or a locked car looked at in the garage.
        int car = Profile.getLastValidSelectedCar();
        if (Storage.getLastLoadedMode() != Storage.LastLevelLoadedMode.Level || car is < 0 or >= Defines.nCars)
            return 1;

        float smallest = Defines.fTrackScaleRaceMin[Math.Max(Profile.getLastLevelLoaded(), 0)];
        return KitUtil.interpolate(smallest, smallest * Defines.fTrackScaleRaceFactorMax, 0, Defines.nCars - 1, car);
    }

    public static float getMinimapScale() =>
        getLevelScale() * Defines.fMinimapCameraSize[Math.Max(Profile.getLastLevelLoaded(), 0)] / Defines.fMinimapCameraSize[0];

    public static int getInitialCarSpawnIndexLevel(int level_) =>
        Profile.isRaceAndPlaying()
            ? getIndexAtPercent(Defines.nIndexOffsetSpawnCarRacePercent[level_])
            : Defines.nIndexOffsetSpawnCar;

    public static int getInitialCarSpawnIndexGarage(int car_index_) =>
        Defines.nIndexOffsetSpawnCar + car_index_ * Defines.nCarPositionDiscIndexStepGarage;

    private static int getIndexAtPercent(float percent_) => (int)(mMiddleDiscrete.numPoints() * percent_ / 100);
}
