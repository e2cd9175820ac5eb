/*
 * Moves four scene objects from car to car by making them children of the car they mark.
 * pCarCursor holds the car each marker is on and pCarCursorOld the one before, so a marker is
 * attached again only when its car changes. initialize must run before a marker is disabled or
 * assigned, as the arrays are empty until then. Markers have to be disabled before their cars are
 * destroyed.
 */
namespace Corvalle.Game;

/// <summary>The four markers of a race: over the cars in the first three places, and over the player's.</summary>
public static class CarCursors
{
    private const int nCursors = 4;

    public static Car?[] pCarCursor = [];
    public static Car?[] pCarCursorOld = [];

    public static void initialize() => (pCarCursor, pCarCursorOld) = (new Car?[nCursors], new Car?[nCursors]);

    /// <summary>Disabling also takes the marker off its car, so that it is not destroyed along with it.</summary>
    public static void enableCursor(int index_, bool enable_)
    {
        SceneObject cursor = Defines.pThis.pCarCursorsRace[index_];
        cursor.Active = enable_;
        if (enable_)
            return;

        cursor.SetParent(Defines.pThis.transWorld, keepWorldPose: true);
        // Forgetting the car makes the next assignment attach the marker again, even to the same
        // car.
        pCarCursor[index_] = pCarCursorOld[index_] = null;
    }

    public static void enableCursors(bool enable_)
    {
        for (int i = 0; i < nCursors; i++)
            enableCursor(i, enable_);
    }

    /// <summary>
    /// Indices 0 to 2 follow the places and any other the player, so a leading player carries two
    /// markers.
    /// </summary>
    public static void assignCursorToCar(int index_)
    {
        (Car? car, float height) = index_ switch
        {
            0 => (Score.pCar1Place, Defines.fCursorOffsetPlace),
            1 => (Score.pCar2Place, Defines.fCursorOffsetPlace),
            2 => (Score.pCar3Place, Defines.fCursorOffsetPlace),
            _ => (CarManager.pCarPlayer, Defines.fCursorOffsetPlayer),
        };
        (pCarCursorOld[index_], pCarCursor[index_]) = (pCarCursor[index_], car);
        // When nobody holds the place, the marker stays under its former parent.
        if (car is null || car == pCarCursorOld[index_])
            return;

        SceneObject cursor = Defines.pThis.pCarCursorsRace[index_];
        cursor.SetParent(car.Owner, keepWorldPose: true);
        cursor.LocalPosition = Vectors.Up * height;
    }

    public static void assignCursorsToCars()
    {
        for (int i = 0; i < nCursors; i++)
            assignCursorToCar(i);
    }

    public static void updateRaceCursorsRotation()
    {
        foreach (SceneObject cursor in Defines.pThis.pCarCursorsRace)
            cursor.LookAt(GameCamera.pThis.gameCameraTransform.Position);
    }
}
