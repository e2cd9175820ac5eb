using Corvalle.Content;
using Corvalle.Game;
using static Corvalle.Game.WorldProperties;
using Chance = Corvalle.Game.WorldProperties.ModulationPropsStyle.Chance;

namespace Corvalle.Assets;

/// <summary>A level's roadside props: the templates of each layer, how they are placed, and the styles along the road.</summary>
internal static class PropLayers
{
    private const int Kerb = 0, Verge = 1, Roadside = 2, Skyline = 3;

    // A piece is this many track points long; pools are per piece and per template.
    private const int PiecePoints = 40;

    /// <summary>
    /// How much further out than the plan the near layers stand, in world units. A car that slides to the edge of the road
    /// reaches past it; race cars also run wide side by side, and on every lap after the first the game no longer keeps the
    /// outside of bends clear, so in a race the verge stands back too.
    /// </summary>
    private const float RallyRunoff = 1.5f, RaceRunoff = 2.5f;

    /// <param name="level">Null for the garage.</param>
    public static void Describe(int? level, PlayMode mode)
    {
        PropSet set = level is { } index ? SceneryTemplates.Levels[index] : SceneryTemplates.Garage;
        PropPlan plan = level is { } planned ? PropPlan.Levels[planned] : PropPlan.Garage;
        for (int layer = 0; layer < Defines.nPropsLayers; layer++)
        {
            Prop[] models = set.Layers[layer];
            for (int kind = 0; kind < Defines.nPropsPerLayer; kind++)
                pLayerPrefabs[layer, kind] = new Template(models[kind % models.Length].Name, () => new SceneObject());
            PropBand band = plan.Bands[layer];
            float runoff = level is null ? 0 : mode == PlayMode.Race && layer is Kerb or Verge ? RaceRunoff : layer == Kerb ? RallyRunoff : 0;
            band = band with { From = band.From + runoff, To = band.To + runoff, Chance = mode == PlayMode.Race ? band.RaceChance ?? band.Chance : band.Chance };
            Place(layer, band, linesBends: level is not null && mode == PlayMode.Rally);
        }

        // A race loop or the garage's is small enough for the skyline inside it to crowd the road on its far side.
        if (mode == PlayMode.Race || level is null)
            mLayers[Skyline].fPropLayerChanceDefault[InsideOfLoop()] = 0;

        Styles(mode);
    }

    /// <summary>The side towards which the loop turns as a whole, from the signed area of the track's control points.</summary>
    private static int InsideOfLoop()
    {
        List<Vector3> points = World.mMiddlePath!.mPoints;
        float area = 0;
        for (int i = 0; i < points.Count; i++)
        {
            Vector3 from = points[i], to = points[(i + 1) % points.Count];
            area += from.X * to.Z - to.X * from.Z;
        }

        // With x to the right and z ahead, a loop of left turns has a positive area.
        return area > 0 ? 1 : 0;
    }

    private static void Place(int layer, PropBand band, bool linesBends)
    {
        LayerProperties properties = mLayers[layer];
        for (int side = 0; side < nSides; side++)
        {
            // Out from the road's edge is a positive distance on the right and a negative one on the left.
            properties.fPropLayerPerpVarMin[side] = side == 0 ? band.From : -band.To;
            properties.fPropLayerPerpVarRange[side] = band.To - band.From;
            properties.nPropLayerIndexStep[side] = band.Step;
            properties.bPropLayerCenterFactorRandom[side] = true;
            properties.fPropLayerChanceDefault[side] = band.Chance;
            properties.bPropLayerRotRandom[side] = !band.Aligned;
            properties.fPropLayerRot[side] = 0;

            // A car that runs wide leaves the road on the outside of a bend. On a rally the near layers line the outside of
            // every sharp one, so that a bend taken too fast costs something; a race keeps it clear for the cars side by side.
            bool near = layer is Kerb or Verge;
            properties.bCurve[side] = near && linesBends;
            properties.bNotCurve[side] = near && !linesBends;
        }

        properties.bScale = true;
        (properties.fScaleMin[0], properties.fScaleRange[0]) = (band.Scale * 0.85f, band.Scale * 0.3f);
        (properties.fScaleMin[1], properties.fScaleRange[1]) = (band.Scale * 1.05f, band.Scale * 0.35f);

        // Every place taken at the highest chance, shared between three templates, with room for an uneven draw.
        float most = 2f * PiecePoints / band.Step;
        nPropsPoolsSize[layer] = (int)MathF.Ceiling(most / Defines.nPropsPerLayer * 1.4f) + 1;
    }

    private static void Styles(PlayMode mode)
    {
        mModulationPropsStyleNormal.reset();
        (mModulationPropsStyleNormal.nMin, mModulationPropsStyleNormal.nRange) = (2, 2);
        nModulateTrackCounterNormalMaxFirst = 2;
        bModulationPropsStylesFirstNotRandom = true;

        ModulationPropsStyle grove = mModulationPropsStyles[0], open = mModulationPropsStyles[1], lined = mModulationPropsStyles[2];
        Style(grove, verge: Chance.Low, roadside: Chance.High, skyline: Chance.Low);
        Style(open, verge: Chance.High, roadside: Chance.Low, skyline: Chance.High);

        // Tall things crowd one side only; the camera keeps to the other.
        Style(lined, verge: Chance.n, roadside: Chance.High, skyline: Chance.n);
        lined.mLayersToApplyTo[1, Roadside] = Chance.Zero;
        lined.bFixCamera[0] = true;
        lined.bActive = mode == PlayMode.Rally;
    }

    private static void Style(ModulationPropsStyle style, Chance verge, Chance roadside, Chance skyline)
    {
        style.reset();
        for (int side = 0; side < nSides; side++)
        {
            style.mLayersToApplyTo[side, Verge] = verge;
            style.mLayersToApplyTo[side, Roadside] = roadside;
            style.mLayersToApplyTo[side, Skyline] = skyline;
        }

        style.bActive = true;
        (style.nMin, style.nRange) = (2, 2);
    }
}
