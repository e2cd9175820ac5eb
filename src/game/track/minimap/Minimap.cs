/*
 * Shows the road and the cars through a second camera that looks straight down into a part of the
 * screen. OnCreate stores the instance that the static methods work through, so initialize, which
 * builds the road pieces and markers from prefabs, must run after it, and show after both. From
 * then on show sets up the view for a rally or a race, and OnFrame moves the camera and markers to
 * follow the game camera and the cars. A car's death and the fading of the road come in by calls
 * of their own.
 */
namespace Corvalle.Game;

/// <summary>A view from above in a part of the screen: the road ahead in a rally, the whole loop and the field in a race.</summary>
public sealed class Minimap : Component
{
    /// <summary>
    /// Fixed for every rally level, while the race size is taken from a table by level and scaled
    /// with the level.
    /// </summary>
    private const float fCameraSizeRally = 190;
    private const float fPitchStraightDown = 90;

    /// <summary>
    /// Position, then width and height, as shares of the screen: the race view runs from 0.73 to 1
    /// in its second direction.
    /// </summary>
    private static readonly Rect mViewportRally = new(0.33f, 0, 0.33f, 0.25f);
    private static readonly Rect mViewportRace = new(0.33f, 0.73f, 0.33f, 0.27f);

    public static Minimap pThis = null!;

    /// <summary>By ring slot.</summary>
    public static MinimapPiece[] mPieces = [];

    public static MinimapPiece mPieceComplete = null!;
    public static SceneObject pMarkerPlayerRally = null!, pMarkerPlayerRace = null!;

    /// <summary>In the order of the car manager's opponents.</summary>
    public static SceneObject[] pMarkerAIs = [];

    public static Camera pCamera = null!;

    public required SceneObject pMinimapCamera;
    public required SceneObject pParentRally, pParentRace, pParentAIs;
    public required Material markerMaterialPlayer, markerMaterialAINormal, markerMaterialAIDead;

    /// <summary>
    /// The profile can switch off the rally map only; a race shows its map regardless.
    /// </summary>
    private static bool bRallyShown => Profile.isRally() && Profile.bMinimapRally;

    public static void initialize()
    {
        mPieces = [.. Enumerable.Range(0, Defines.nWorldPieces).Select(slot => instantiateMinimapPiece(pThis.pParentRally, $"mPieces {slot}"))];
        mPieceComplete = instantiateMinimapPiece(pThis.pParentRace, "mPieceComplete");
        // Built for the largest field, so that show only has to switch off the markers that a
        // smaller field leaves over.
        pMarkerAIs = [.. Enumerable.Range(0, CarManager.getMaxNumberAICars()).Select(_ => instantiateMarker(pThis.pParentAIs))];
        pMarkerPlayerRally = instantiateMarker(pThis.pParentRally);
        pMarkerPlayerRace = instantiateMarker(pThis.pParentRace);
        setMarkerMaterial(pMarkerPlayerRally, pThis.markerMaterialPlayer);
        setMarkerMaterial(pMarkerPlayerRace, pThis.markerMaterialPlayer);
        pCamera = pThis.pMinimapCamera.Get<Camera>()!;
    }

    public static MinimapPiece getPiece(int index_) => mPieces[index_];

    /// <summary>
    /// Must run again whenever the mode, level or number of opponents changes, since the view, the
    /// scale and the active markers are set only here.
    /// </summary>
    public static void show(bool enabled_)
    {
        pThis.Owner.Active = enabled_;
        if (!enabled_)
            return;

        pThis.pParentRally.Active = bRallyShown;
        pThis.pParentRace.Active = !Profile.isRally();
        if (Profile.isRally())
        {
            setCameraParams(fCameraSizeRally, mViewportRally);
            return;
        }

        // Max turns the -1 of no loaded level into index 0, so the table lookup stays in range.
        setCameraParams(World.getLevelScale() * Defines.fMinimapCameraSize[Math.Max(Profile.getLastLevelLoaded(), 0)], mViewportRace);
        // Paints all opponents as running first; the loop below then repaints the wrecks, so the
        // order matters.
        setMarkerMaterialAIs(pThis.markerMaterialAINormal);
        setRaceMarkerScale(World.getMinimapScale() * Defines.fMinimapMarkerSize);
        for (int i = 0; i < pMarkerAIs.Length; i++)
        {
            pMarkerAIs[i].Active = i < CarManager.getNumberAICars();

            // The map is shown again after a pause, and a wreck is still a wreck.
            if (CarManager.getCarAI(i)?.hasExploded() == true)
                setMarkerMaterialAI(i, pThis.markerMaterialAIDead);
        }
    }

    /// <summary>Fades the map's road as the real one has just been faded.</summary>
    public static void updateColorsRally()
    {
        if (!bRallyShown)
            return;

        // Both arrays are indexed by the same ring slot, so a map piece takes its colours from the
        // road piece it copies.
        for (int slot = 0; slot < mPieces.Length; slot++)
            mPieces[slot].updateColors(World.mPieces[slot].pFilterTrack.Mesh);
    }

    public static void onCarAIDead(Car car_)
    {
        // The list index is also the marker's index; -1 means that the car is not among the
        // opponents.
        int index = CarManager.getCarAIListIndex(car_);
        if (index == -1)
            return;

        setMarkerMaterialAI(index, pThis.markerMaterialAIDead);
        // Puts the wreck's marker on the centre line beside the car. It stays there, because the
        // update by car skips cars that have exploded.
        updateMarkerPosition(pMarkerAIs[index], World.mMiddleDiscrete.get(car_.getClosestSegPointBodyIndex()));
    }

    protected override void OnCreate() => pThis = this;

    protected override void OnFrame()
    {
        if (CarManager.pCarPlayer is not { } player)
            return;

        if (bRallyShown)
            updateRally(player);
        else if (!Profile.isRally())
            updateRace(player);
    }

    private static void updateRally(Car player_)
    {
        updateCamera(player_.getBodyCenter(), Defines.fMinimapScreenYOffsetRally);
        updateMarkerPosition(pMarkerPlayerRally, player_);
    }

    private static void updateRace(Car player_)
    {
        // The map turns with the game camera until that settles on its heading for the race.
        if (GameCamera.nRaceModeFixedCameraOffsetFrames > 0)
            updateCamera(WorldPieceComplete.mMechCenter, 0);

        updateMarkerPosition(pMarkerPlayerRace, player_);
        for (int i = 0; i < CarManager.getNumberAICars(); i++)
            updateMarkerPosition(pMarkerAIs[i], CarManager.getCarAI(i));
    }

    private static void updateCamera(Vector3 center_, float offset_)
    {
        SceneObject view = GameCamera.pThis.gameCameraTransform;
        // A rally shifts the camera along the game camera's view, so the player is off the middle
        // of the map; a race passes 0 and stays centred.
        pThis.pMinimapCamera.Position = center_ + offset_ * view.Forward;
        pThis.pMinimapCamera.Rotation = view.Rotation;
        // Keeps the game camera's heading but tips the view to 90 degrees: if the game camera is
        // pitched 30, this adds 60.
        pThis.pMinimapCamera.Turn(fPitchStraightDown - view.Rotation.ToEuler().X, 0, 0);
    }

    private static void updateMarkerPosition(SceneObject marker_, Car? car_)
    {
        // A missing or exploded car leaves its marker where it last was.
        if (car_ is not null && !car_.hasExploded())
            updateMarkerPosition(marker_, car_.getBodyCenter());
    }

    private static void updateMarkerPosition(SceneObject marker_, Vector3 point_) => marker_.Position = point_ + Defines.mMinimapMarkerOffset;

    private static void setCameraParams(float size_, Rect viewport_) => (pCamera.OrthographicSize, pCamera.Viewport) = (size_, viewport_);

    private static void setRaceMarkerScale(float scale_)
    {
        // The rally player's marker is left out and keeps the scale of one that it was made with.
        foreach (SceneObject marker in pMarkerAIs.Append(pMarkerPlayerRace))
            marker.LocalScale = new Vector3(scale_);
    }

    private static void setMarkerMaterialAIs(Material material_)
    {
        foreach (SceneObject marker in pMarkerAIs)
            setMarkerMaterial(marker, material_);
    }

    private static void setMarkerMaterialAI(int index_, Material material_) => setMarkerMaterial(pMarkerAIs[index_], material_);

    private static void setMarkerMaterial(SceneObject marker_, Material material_) => marker_.Get<MeshView>()?.Material = material_;

    // Road meshes are in world space, so a piece keeps its pose whatever its container's scale.
    private static MinimapPiece instantiateMinimapPiece(SceneObject parent_, string name_)
    {
        SceneObject piece = Defines.pThis.prefabMinimapPiece.Instantiate();
        piece.SetParent(parent_, keepWorldPose: true);
        piece.Name = name_;
        return piece.Get<MinimapPiece>()!;
    }

    private static SceneObject instantiateMarker(SceneObject parent_)
    {
        SceneObject marker = Defines.pThis.prefabMinimapMarker.Instantiate(parent_);
        marker.LocalScale = Vector3.One;
        return marker;
    }
}
