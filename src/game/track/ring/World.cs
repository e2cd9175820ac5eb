namespace Corvalle.Game;

/// <summary>The loaded track, and the ring of pieces that is built ahead of the player's car and taken down behind it.</summary>
public static partial class World
{
    public static BezierPath? mMiddlePath;
    public static BezierDiscretization mMiddleDiscrete = new();

    /// <summary>The edges of the road: 0 right, 1 left.</summary>
    public static readonly BezierDiscretization[] mSideDiscrete = [new(), new()];

    /// <summary>The edges as the road and its verges are drawn: the same lines, but where the loop closes on a short segment.</summary>
    public static readonly BezierDiscretization[] mSideDrawn = [mSideDiscrete[0], mSideDiscrete[1]];

    /// <summary>By track point: props may stand there.</summary>
    public static bool[]? mSegmentProps;

    public static WorldPiece[] mPieces = [];

    /// <summary>The track index at which the next piece begins.</summary>
    public static int nDiscIndexStart;

    /// <summary>The ring slot that the next piece takes.</summary>
    public static int nPieceIndexNext;

    /// <summary>A piece is built when the road ends fewer than this many points ahead of the car.</summary>
    public static int nWorldEnablePiece;

    public static bool bCreateWorldPieceColliders;

    // Carried from each piece to the next, so that textures and banks run on across the joint.
    public static readonly float[] fSideTexCoord = new float[WorldProperties.nSides];
    public static readonly float[] fSideElevationCurveX = new float[WorldProperties.nSides];
    public static float fTrackTexCoord;

    /// <summary>Where the last piece's verges ended, which the next piece starts from.</summary>
    public static readonly VergeJoin[] mSideJoins = [new(), new()];

    public static void initialize()
    {
        List<WorldPiece> pieces = [];
        while (pieces.Count < Defines.nWorldPieces
            && Defines.pThis.prefabWorldPiece.Instantiate(Defines.pThis.instancesWorldPieces).Get<WorldPiece>() is { } piece)
        {
            piece.Owner.Active = false;
            pieces.Add(piece);
        }

        mPieces = [.. pieces];
        setGravity(Defines.fGravity);
    }

    public static void setGravity(float gravity_) => Engine.Physics.Gravity = new Vector3(0, gravity_, 0);

    public static void onLevelLoaded() => nWorldEnablePiece = Storage.getLastLoadedMode() switch
    {
        Storage.LastLevelLoadedMode.Garage => Defines.nWorldEnablePieceGarage,
        Storage.LastLevelLoadedMode.Demo => Defines.nWorldEnablePieceMain,
        _ => Profile.isRally() ? Defines.nWorldEnablePieceRally : Defines.nWorldEnablePieceRace,
    };

    public static void reset()
    {
        // Opponents drive where no piece is built, so a race has one collider for the whole loop.
        bCreateWorldPieceColliders = !Profile.isRaceAndPlaying();

        for (int slot = 0; slot < mPieces.Length; slot++)
            onDisablePiece(slot);
        foreach (SceneObject layer in Defines.pThis.instancesLayers)
            Util.destroyAllChildren(layer);
        foreach (WorldPiece piece in mPieces)
            piece.reset();
        foreach (VergeJoin join in mSideJoins)
            join.reset();
        for (int slot = 0; slot < mPieces.Length; slot++)
            enablePiece();
        VergeLaps.prepare(nDiscIndexStart, Profile.isRaceAndPlaying());

        if (!bCreateWorldPieceColliders)
            WorldPieceComplete.create(0, mMiddleDiscrete.numPoints(), getMinimapScale());
        WorldPieceComplete.reset(!bCreateWorldPieceColliders);
    }

    public static void update()
    {
        if (WorldEditor.isEnabled() || CarManager.pCarPlayer is not { } car)
            return;

        if (nDiscIndexStart - car.getClosestSegPointSteerIndex() < nWorldEnablePiece)
        {
            onDisablePiece(nPieceIndexNext);
            enablePiece();
        }
    }

    public static void enablePiece()
    {
        WorldPiece piece = mPieces[nPieceIndexNext];
        bool built = piece.create(
            nDiscIndexStart, nDiscIndexStart + Defines.nWorldPieceLength,
            ref fSideTexCoord[0], ref fSideTexCoord[1], ref fSideElevationCurveX[0], ref fSideElevationCurveX[1], ref fTrackTexCoord,
            nPieceIndexNext, bCreateWorldPieceColliders);

        piece.Owner.Active = built;
        Minimap.getPiece(nPieceIndexNext).enable(built);
        if (built)
        {
            // Specials come first: they clear the ground around them of props.
            WorldSpecials.onWorldPiece(piece, true);
            WorldProps.onWorldPieceEnable(piece);
            WorldModulationProps.incWorldPiece(piece);
        }
        else
        {
            piece.nFixCameraHigh = -1;
        }

        nDiscIndexStart += Defines.nWorldPieceLength;
        nPieceIndexNext = (nPieceIndexNext + 1) % mPieces.Length;
    }

    public static void onDisablePiece(int slot_)
    {
        WorldProps.onWorldPieceDisable(mPieces[slot_]);
        WorldSpecials.onWorldPiece(mPieces[slot_], false);
    }

    public static void applyMaterials()
    {
        foreach (WorldPiece piece in mPieces)
            piece.applyMaterials();
    }

    /// <summary>The built piece that holds a track index. Of two that share the point, the lower slot wins.</summary>
    public static WorldPiece? getPiece(int index_)
    {
        foreach (WorldPiece piece in mPieces)
        {
            if (index_ >= piece.nDiscIndexStart && index_ <= piece.nDiscIndexEnd)
                return piece;
        }

        return null;
    }
}
