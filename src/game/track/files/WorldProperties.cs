namespace Corvalle.Game;

/// <summary>The look of the loaded level. In everything that is kept by side, 0 is the right of the road and 1 the left.</summary>
public static partial class WorldProperties
{
    public const int nSides = 2;
    public const int nScaleSets = 2;

    // The "side bottom fix" shapes and textures the outermost rows of the verge apart from the rest.
    public static int nFixSideBottomLastIndexOffset1, nFixSideBottomLastIndexOffset2, nFixSideBottomLastIndexOffset3;
    public static int nFixSideBottomLastIndexOffset4, nFixSideBottomLastIndexOffset5;
    public static float fFixSideBottomLastV1, fFixSideBottomLastV2, fFixSideBottomLastV3, fFixSideBottomLastV4, fFixSideBottomLastV5;
    public static float fFixSideBottomLastY;
    public static float fFixSideBottomLastAmp;
    public static bool bFixSideBottomEnabled;

    public static int nLightRotation = 90;
    public static float fTrackTillingFactorX = 1;
    public static float fTrackTillingFactorY = 0.05f;
    public static int nSeed;
    public static float fOffTrackSlowdownFactor;
    public static float fLightIntensity = 1;

    /// <summary>The sine of the turn at a point from which props treat the road as a curve.</summary>
    public static float fPropsCurveDetectionCrossMagnitude = 0.062f;

    /// <summary>The side on which the camera opens a run.</summary>
    public static int nPoseInitialIndex;

    public static int nModulateTrackCounterNormalMaxFirst = 4;
    public static bool bModulationPropsStylesFirstNotRandom = true;
    public static bool bScaleSetsAfterOnceCycle;

    public static readonly int[] nSideStrips = [5, 5];

    /// <summary>How many rows of the verge stay at the height of the road.</summary>
    public static readonly int[] nSideStripsZero = [3, 3];

    /// <summary>The width of one strip.</summary>
    public static readonly float[] fSideSkewStep = [2, 2];

    public static readonly float[] fSideTillingFactorX = [0.05f, 0.05f];
    public static readonly float[] fSideTillingFactorY = [0.05f, 0.05f];

    // A verge's height is its elevation curve, which runs along the track, times its camber curve, which runs across.
    public static readonly float[] fSideCurveElevationStep = [0.05f, 0.05f];
    public static readonly Curve[] mSideCurveElevation = newCurves();
    public static readonly float[] fSideCurveCamberFactor = [0.05f, 0.05f];
    public static readonly float[] fSideCurveCamberAmp = [7, 7];
    public static readonly Curve[] mSideCurveCamber = newCurves();

    // Present from the first, so that a property file reads the same whether or not the game has started up.
    public static LayerProperties[] mLayers = newLayers();
    public static ModulationPropsStyle[] mModulationPropsStyles = newStyles();
    public static ModulationPropsStyle mModulationPropsStyleNormal = new();

    /// <summary>By layer: the copies of each of its templates that one piece has.</summary>
    public static readonly int[] nPropsPoolsSize = [4, 4, 4, 4];

    public static Material? pMaterialTrack, pMaterialSide, pMaterialSkybox;
    public static Color mColorLight = Color.White;
    public static Color mColorAmbientLight = Color.Black;
    public static Color mSkyboxColor1, mSkyboxColor2;
    public static Template?[,] pLayerPrefabs = newPrefabGrid();

    public static void initialize()
    {
        newCurves().CopyTo(mSideCurveElevation);
        newCurves().CopyTo(mSideCurveCamber);
        pLayerPrefabs = newPrefabGrid();
        mLayers = newLayers();
        mModulationPropsStyles = newStyles();
        mModulationPropsStyleNormal = new ModulationPropsStyle();
    }

    public static void apply()
    {
        LightManager.onWorldPropertiesApply(Profile.getLastLevelLoaded());
        World.applyMaterials();
    }

    private static Template?[,] newPrefabGrid() => new Template?[Defines.nPropsLayers, Defines.nPropsPerLayer];

    /// <summary>One curve for each side: they are edited apart.</summary>
    private static Curve[] newCurves() => [new(), new()];

    private static LayerProperties[] newLayers() => [.. Enumerable.Range(0, Defines.nPropsLayers).Select(_ => new LayerProperties())];

    private static ModulationPropsStyle[] newStyles() =>
        [.. Enumerable.Range(0, WorldModulationProps.nModulationPropsStylesMax).Select(_ => new ModulationPropsStyle())];

    /// <summary>How one layer of props is placed. The arrays go by side, except those of the scale sets.</summary>
    public sealed class LayerProperties
    {
        /// <summary>Distance from the edge of the road towards the right: on the left side, outwards is negative.</summary>
        public readonly float[] fPropLayerPerpVarMin = [2, 2];

        public readonly float[] fPropLayerPerpVarRange = [0, 0];
        public readonly int[] nPropLayerIndexStep = [1, 1];

        /// <summary>The place between two track points, from 0 to 1.</summary>
        public readonly float[] fPropLayerCenterFactor = [0.5f, 0.5f];

        public readonly bool[] bPropLayerCenterFactorRandom = [false, false];

        /// <summary>In percent.</summary>
        public readonly float[] fPropLayerChanceDefault = [10, 10];

        public readonly bool[] bPropLayerRotRandom = [true, true];
        public readonly float[] fPropLayerRot = [0, 0];

        /// <summary>Always on the outside of a curve, and by chance elsewhere.</summary>
        public readonly bool[] bCurve = [false, false];

        /// <summary>Never on the outside of a curve.</summary>
        public readonly bool[] bNotCurve = [false, false];

        public bool bScale;
        public readonly float[] fScaleMin = [1, 1];
        public readonly float[] fScaleRange = [0, 0];
    }

    /// <summary>How dense each layer is along one stretch of the track.</summary>
    public sealed class ModulationPropsStyle
    {
        public enum Chance
        {
            High = 0,

            /// <summary>Normal.</summary>
            n = 1,
            Low = 2,
            Zero = 3,
        }

        /// <summary>By side and layer.</summary>
        public readonly Chance[,] mLayersToApplyTo = new Chance[nSides, Defines.nPropsLayers];

        public bool bActive;

        /// <summary>By side: tall props stand there, so the camera keeps to the other side.</summary>
        public readonly bool[] bFixCamera = new bool[nSides];

        /// <summary>The style lasts from <c>nMin</c> to <c>nMin + nRange</c> pieces.</summary>
        public int nMin, nRange;

        public ModulationPropsStyle() => reset();

        public void reset() => reset(Chance.n);

        public void zero() => reset(Chance.Zero);

        private void reset(Chance chance_)
        {
            for (int layer = 0; layer < Defines.nPropsLayers; layer++)
                mLayersToApplyTo[0, layer] = mLayersToApplyTo[1, layer] = chance_;
            bActive = false;
            Array.Clear(bFixCamera);
            nMin = 1;
            nRange = 0;
        }
    }
}
