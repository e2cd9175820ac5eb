/*
 * Moves the garage camera round the parked car, by itself or led by a finger or the mouse. In each
 * step processGarageDragView first turns input into angles or ends the drag, then
 * updateCameraGarage turns the angles into a position and a look point and eases the camera there.
 * bGarageDragDown links the two: while it is set, the drag's own radius, look height and elevation
 * apply and the automatic turn rests. resetGarageDrag gives the turn its first direction; with a
 * sign of 0 the orbit would stand still.
 */
namespace Corvalle.Game;

// The slow orbit of the parked car, which the player can take over by dragging. Angles are in degrees.
public sealed partial class GameCamera
{
    public const float fGarageAroundAngleStep = 0.12f;
    public const float fGarageAroundYLook = -0.2f;
    public const float fGarageAroundAngleY = 20;
    public const float fGarageDragMenuAngleYMin = 7;
    public const float fGarageDragMenuAngleYMax = 89;
    public const float fSmoothFactorGarage = 0.17f;

    // The most that a drag turns the view in one step.
    private const float fGarageDragTouchMax = 0.8f;
    private const float fGarageDragMouseMax = 10;

    /// <summary>
    /// Indexed by the loaded car, as are the tables below. Each has 10 entries, so an index outside
    /// 0 to 9 throws.
    /// </summary>
    public static readonly float[] fGarageAroundRadiusPerCar = [6.5f, 6.5f, 6.5f, 6.6f, 6.5f, 6.5f, 6.5f, 6.5f, 6.5f, 6.5f];
    public static readonly float[] fGarageMenuRadiusDragPerCar = [4.9f, 4.88f, 4.82f, 5.38f, 4.87f, 5.2f, 5.3f, 3.52f, 4.95f, 4.69f];

    // Heights of the look point.
    public static readonly float[] mGarageOffsetPerCarZoomed = [0.1f, 0.52f, 0.68f, 0.98f, 0.37f, 0.78f, 0.04f, 0.65f, 0.59f, 0.28f];
    public static readonly float[] mGarageOffsetPerCarUnlocked = [-0.2f, -0.05f, 0.06f, 0.63f, -0.2f, 0.28f, -0.26f, 0.08f, 0.14f, -0.28f];
    public static readonly float[] mGarageOffsetPerCarLocked = mGarageOffsetPerCarUnlocked;

    public static float fGarageAroundAngle;
    public static float fGarageAroundAngleSign;
    /// <summary>
    /// Starts at 0, which holds the orbit still until it is set. At 0.7 the view turns 0.12 * 0.7 =
    /// 0.084 degrees a step.
    /// </summary>
    public static float fGarageAroundRotateFactor;
    public static bool bGarageDragDown;
    public static Vector2 mGarageDragMousePosOld;
    public static int nGarageDragTouchCountOld;
    public static float fGarageDragMenuAngleY;

    public UILocation locationOnGarageDragDown = UILocation.Garage;

    public static void setGarageRotateFactorNormal() => fGarageAroundRotateFactor = 0.7f;

    public static void setGarageRotateFactorSlow() => fGarageAroundRotateFactor = 0.2f;

    public static void onGarageDragDown()
    {
        if (UIManager.pThis.moduleTutorials.blockGarageDrag())
            return;

        mGarageDragMousePosOld = Engine.Input.MousePosition;
        bGarageDragDown = true;
        UIManager.pThis.showScreenGarageZoomed();
        pThis.locationOnGarageDragDown = UIManager.pThis.getLocation();
    }

    public static void onGarageDragUp()
    {
        bGarageDragDown = false;
        if (pThis.locationOnGarageDragDown == UILocation.Garage)
            UIManager.pThis.showScreenGarage();
        else
            UIManager.pThis.showScreenCustomize();
    }

    public static void onGarageDrag(float dx_, float dy_)
    {
        fGarageAroundAngle += dx_;
        // The elevation is 0 after a reset, so the first drag step lifts it to at least 7, even
        // without movement.
        fGarageDragMenuAngleY = Math.Clamp(fGarageDragMenuAngleY - dy_, fGarageDragMenuAngleYMin, fGarageDragMenuAngleYMax);
        // A purely vertical drag keeps the old direction, in which the orbit goes on after the
        // release.
        if (dx_ != 0)
            fGarageAroundAngleSign = KitUtil.getSign(dx_);
    }

    public static void processGarageDragView()
    {
        Input input = Engine.Input;
        // Lifting the last finger ends the drag even if the mouse counts as held; without touches,
        // letting go of the mouse does.
        bool released = input.Touches.Count == 0 && (nGarageDragTouchCountOld > 0 || !input.IsMouseHeld);
        nGarageDragTouchCountOld = input.Touches.Count;
        if (bGarageDragDown && released)
            onGarageDragUp();
        if (!bGarageDragDown)
            return;

        if (input.Touches.Count > 0)
            dragBy(input.Touches[0].Movement, fGarageDragTouchMax);
        if (input.IsMouseHeld)
        {
            dragBy(input.MousePosition - mGarageDragMousePosOld, fGarageDragMouseMax);
            // Without this, the whole way from the press would be added again in every step.
            mGarageDragMousePosOld = input.MousePosition;
        }
    }

    public static void updateCameraGarage(Car car_, float radius_, float y_look_, float angle_y_)
    {
        int carIndex = Profile.getLastCarLoaded();
        float[] lookHeights = bGarageDragDown ? mGarageOffsetPerCarZoomed
            : Profile.isLoadedCarLocked() ? mGarageOffsetPerCarLocked
            : mGarageOffsetPerCarUnlocked;
        float radius = bGarageDragDown ? fGarageMenuRadiusDragPerCar[carIndex] : radius_;
        float elevation = bGarageDragDown ? fGarageDragMenuAngleY : angle_y_;

        Vector3 center = car_.Owner.Position;
        SceneObject orbit = pThis.gameCameraHelper;
        orbit.Rotation = Rotations.Euler(-elevation, fGarageAroundAngle, 0);
        // The camera sits where the helper points: a radius of 6.5 at 20 degrees is about 6.1
        // across and 2.2 in height.
        orbit.Position = center + orbit.Forward * radius;
        if (!bGarageDragDown)
            fGarageAroundAngle += fGarageAroundAngleSign * fGarageAroundAngleStep * fGarageAroundRotateFactor;

        Vector3 look = center + Vectors.Up * (lookHeights[carIndex] + y_look_);
        // A share of 0.17 leaves about a tenth of the gap after 12 steps.
        updateCameraSmoothly(car_, orbit.Position, look, fSmoothFactorGarage, fSmoothFactorGarage);
    }

    private static void dragBy(Vector2 movement_, float limit_) =>
        onGarageDrag(Math.Clamp(movement_.X, -limit_, limit_), Math.Clamp(movement_.Y, -limit_, limit_));

    private static void resetGarageDrag()
    {
        bGarageDragDown = false;
        fGarageDragMenuAngleY = nGarageDragTouchCountOld = 0;
        fGarageAroundAngleSign = 1;
    }

    private static void beginGarage(Car car_)
    {
        Vector3 center = car_.getBodyCenter();
        // Cuts to 6 behind and 2 above the car; the following steps ease from there into the
        // orbit.
        jumpTo(car_, center + Vectors.Up * 2 - car_.getCarDirNorm() * 6, center - Vectors.Up * 2);
        mCamPosTarget = center;
        fGarageAroundAngle = 0;
    }
}
