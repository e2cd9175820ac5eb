/*
 * Draws one picture of each rally level, in two sizes, from the files that the asset build has
 * already written. Write lays the level's road, fills the static WorldProperties with its look,
 * and hands both to Render, which builds ground and props into a scene, renders it and puts the
 * sky behind it; Graded finishes the colours. World and WorldProperties are shared static state,
 * overwritten for each level, so levels must be drawn one after another and each look described
 * before its Render.
 */
using Corvalle.Content;
using Corvalle.Game;

namespace Corvalle.Assets;

/// <summary>
/// Each level seen from above its starting straight: its own road, verges, light and sky, built by the game's track
/// code from the level's own description and look, and any props that the look names.
/// </summary>
internal static class LevelPictures
{
    /// <summary>
    /// The small size is exactly half the large one each way, so both have the same proportions.
    /// </summary>
    private const int Width = 800, Height = 496, SmallWidth = 400, SmallHeight = 248;

    /// <summary>Track points from the first one in the picture to the one the camera stands over, and to the last one.</summary>
    private const int Behind = 2, Ahead = 110;

    private const int StartPoint = 30;
    /// <summary>
    /// The target is written as a length but looked up as a track point, so Render divides it by
    /// the point spacing again.
    /// </summary>
    private const float EyeHeight = 11, EyeBack = 6, TargetAhead = 26 * Defines.fDiscreteLength;

    public static void Write(string repository, string builtAssets, string folder)
    {
        var resources = new Resources(builtAssets);
        GameContent.Register(resources);
        for (int level = 0; level < Defines.nLevels; level++)
        {
            var description = new Description(Path.Combine(repository, "assets/levels", Defines.sTrackPrefixRally + level + ".track"));
            // Laying the road also seeds and uses KitRand, through Relief.Heights, so this must
            // come before the seeding below.
            BezierPath path = RallyLayout.Lay(new RallyPlan(description), level).ToPath(1);
            // PropertyFile.Describe expects freshly reset properties; without this, values of the
            // previous level could remain.
            WorldProperties.initialize();
            PropertyFile.Describe(level, PlayMode.Rally);
            // AddProps draws from KitRand. Seeding it here makes the props of a level independent
            // of the levels drawn before it.
            KitRand.setSeedFixed((int)description.Number("seed"));

            Picture picture = Graded(Render(path, level, resources), GradingStage.OfLevel(level));
            picture.Save(Path.Combine(folder, $"level_{level}.png"));
            picture.Shrunk(SmallWidth, SmallHeight).Save(Path.Combine(folder, $"level_small_{level}.png"));
        }
    }

    /// <summary>Finished as the game finishes a frame of the level, by the level's colour grade.</summary>
    private static Picture Graded(Picture picture, Grade grade)
    {
        // Works in place and returns the same picture. Only the colour is graded; each pixel keeps
        // the alpha it had.
        for (int row = 0; row < picture.Height; row++)
        {
            for (int column = 0; column < picture.Width; column++)
                picture[column, row] = grade.Apply(picture[column, row]).WithAlpha(picture[column, row].A);
        }

        return picture;
    }

    private static Picture Render(BezierPath path, int level, Resources resources)
    {
        var middle = new BezierDiscretization();
        middle.discretizeByLength(path, Defines.fDiscreteLength, Defines.fDiscreteLengthStep);
        // One half-width for each point of the middle line, all equal to the level's starting
        // width, so the road in the picture does not narrow.
        float[] halfWidths = new float[middle.numPoints()];
        Array.Fill(halfWidths, Defines.fTrackWidthStartRally[level]);
        var right = new BezierDiscretization();
        var left = new BezierDiscretization();
        right.skewPointsXZ(-1, middle, halfWidths);
        left.skewPointsXZ(1, middle, halfWidths);
        // Side 0 is the right edge and side 1 the left, the order that PropLayers uses too. The
        // edges must be in World before the sides and props are built: AddProps reads them there,
        // and getSideVertices is given only the side's number. Discrete and drawn share one
        // object, so a change to either shows in both.
        World.mSideDiscrete[0] = World.mSideDrawn[0] = right;
        World.mSideDiscrete[1] = World.mSideDrawn[1] = left;

        // Points 28 to 140, both included, which makes 113 points along each edge.
        int first = StartPoint - Behind, last = StartPoint + Ahead;
        var scene = new SceneObject("Level");
        Material road = resources.Require<Material>(LevelMaterials.TrackFolder + WorldProperties.pMaterialTrack!.Name);
        Material side = resources.Require<Material>(LevelMaterials.SideFolder + WorldProperties.pMaterialSide!.Name);
        Vector3[] roadVertices = TrackMeshes.getRoadVertices(first, last, right, left);
        AddGround(scene, road, roadVertices, RoadTexCoords(roadVertices), TrackMeshes.getRoadTriangles(roadVertices.Length / 2));
        for (int s = 0; s < WorldProperties.nSides; s++)
        {
            // The running values curveX and u start again from zero for each side, so the right
            // side's do not carry over into the left.
            float curveX = 0;
            TrackMeshes.getSideVertices(s, first, last, ref curveX, null, out Vector3[] vertices, out _);
            int points = last - first + 1;
            float u = 0;
            AddGround(scene, side, vertices, WorldPiece.getSideTexCoords(s, vertices, points, ref u), TrackMeshes.getSideTriangles(s, points, WorldProperties.nSideStrips[s]));
            AddProps(scene, resources, s, first, last);
        }

        Vector3 start = middle.get(StartPoint), ahead = Vector3.Normalize(middle.get(StartPoint + 1) - start);
        // Above and behind the start, measured along the road's own direction there, so the view
        // follows whichever way the level sets off.
        Vector3 eye = start + Vectors.Up * EyeHeight - ahead * EyeBack;
        Color sky = WorldProperties.mSkyboxColor1, horizon = Color.Lerp(sky, Color.White, 0.45f);
        float sunHeight = float.DegreesToRadians(WorldProperties.nLightRotation);
        var shot = new Shot(Width, Height, eye, middle.get(StartPoint + (int)(TargetAhead / Defines.fDiscreteLength)))
        {
            FieldOfView = 42,
            Supersampling = 2,
            TowardsSun = new Vector3(-0.4f, MathF.Sin(sunHeight), -MathF.Cos(sunHeight)),
            Sunlight = WorldProperties.mColorLight,
            Skylight = Color.Lerp(new Color(0.62f, 0.64f, 0.7f), sky, 0.3f),
            ShadowReach = 60,
            // Left clear, for the painted sky to show through; the haze still takes the horizon's colour.
            Sky = Color.Clear,
            Horizon = horizon.WithAlpha(0),
            HazeDistance = 420,
        };
        // Where no ground covers a pixel its alpha stays below 1, and UnderSky relies on that to
        // find the sky.
        Picture ground = PictureRenderer.Render(scene, shot);
        Texture panorama = resources.Require<Material>(LevelMaterials.SkyFolder + WorldProperties.pMaterialSkybox!.Name).Texture!;
        return UnderSky(ground, shot, sky, horizon, Picture.Load(panorama.File));
    }

    /// <summary>
    /// Lays the sky behind the ground as the game's sky shader does: the tint, paler at the horizon, and the
    /// panorama over it, a strip of 120 degrees from 30 below the horizon to 30 above.
    /// </summary>
    private static Picture UnderSky(Picture ground, Shot shot, Color tint, Color horizon, Picture panorama)
    {
        const float PanoramaWidth = 120, PanoramaReach = 30;
        Vector3 view = Vector3.Normalize(shot.Target - shot.Eye);
        float pitch = float.RadiansToDegrees(MathF.Asin(view.Y)), heading = float.RadiansToDegrees(MathF.Atan2(view.X, view.Z));
        // Angles are taken as proportional to pixels, with the same step across as down: 42
        // degrees over 496 rows is about 0.085 a pixel, so 800 columns span about 68 degrees of
        // the panorama.
        float degreesPerPixel = shot.FieldOfView / ground.Height;
        for (int row = 0; row < ground.Height; row++)
        {
            float latitude = pitch + (ground.Height / 2f - row - 0.5f) * degreesPerPixel;
            // Palest at the horizon and the full tint from 30 degrees on, alike above and below:
            // at 15 degrees it is an even mix.
            Color gradient = Color.Lerp(horizon, tint, Math.Clamp(Math.Abs(latitude) / 30, 0, 1));
            for (int column = 0; column < ground.Width; column++)
            {
                ref Color pixel = ref ground[column, row];
                // Opaque ground hides the sky. Pixels that are only partly covered, as along the
                // edges of things, go on to be mixed.
                if (pixel.A >= 1)
                    continue;

                float bearing = heading + (column + 0.5f - ground.Width / 2f) * degreesPerPixel;
                // The strip's height runs from 0 at 30 degrees below the horizon, through 0.5 at
                // it, to 1 at 30 above. Beyond that the clamp repeats the strip's edge.
                Color painted = panorama.Sample(new Vector2(bearing / PanoramaWidth, 0.5f + Math.Clamp(latitude, -PanoramaReach, PanoramaReach) / (2 * PanoramaReach)));
                Color sky = Color.Lerp(gradient, painted * Color.Lerp(Color.White, tint, 0.4f), painted.A);
                // Mixes by the ground's own alpha, so its colour must not have been multiplied by
                // alpha already.
                pixel = Color.Lerp(sky, pixel, pixel.A).WithAlpha(1);
            }
        }

        return ground;
    }

    private static void AddGround(SceneObject scene, Material material, Vector3[] vertices, Vector2[] texCoords, int[] triangles)
    {
        var mesh = new Mesh { Vertices = vertices, TexCoords = texCoords, Triangles = triangles };
        // The vertices come without normals, and Facet takes straight up for a mesh that has none,
        // which would lose the slopes.
        mesh.RecalculateNormals();
        scene.AddChild(new SceneObject(material.Name)).Add(new MeshView { Mesh = mesh, Material = material });
    }

    /// <summary>As the game lays them: u grows by the diagonal of each quad, v runs across the road.</summary>
    private static Vector2[] RoadTexCoords(Vector3[] vertices)
    {
        var texCoords = new Vector2[vertices.Length];
        float u = 0;
        for (int right = 0; right < vertices.Length; right += 2)
        {
            // Vertices come in pairs, right then left, so the one before a right vertex is the
            // left one of the previous pair. The first pair has no predecessor and counts as one
            // point spacing.
            u += (right == 0 ? 1 : Vector3.Distance(vertices[right], vertices[right - 1]) / Defines.fDiscreteLength) * WorldProperties.fTrackTillingFactorY;
            texCoords[right] = new Vector2(u, 0);
            texCoords[right + 1] = new Vector2(u, WorldProperties.fTrackTillingFactorX);
        }

        return texCoords;
    }

    /// <summary>Each layer's templates in turn, at its spacing, chance and distance from the road's edge.</summary>
    private static void AddProps(SceneObject scene, Resources resources, int side, int first, int last)
    {
        BezierDiscretization edge = World.mSideDiscrete[side];
        for (int layer = 0; layer < Defines.nPropsLayers; layer++)
        {
            // The look names each layer's models; the real ones come from the built game's own templates.
            Template[] templates =
            [
                .. Enumerable.Range(0, Defines.nPropsPerLayer).Select(i => WorldProperties.pLayerPrefabs[layer, i]).OfType<Template>()
                    .Select(named => resources.Require<Template>(Defines.sPathProps + named.Name)),
            ];
            WorldProperties.LayerProperties placing = WorldProperties.mLayers[layer];
            // Besides having nothing to place, an empty layer would make the remainder below
            // divide by zero.
            if (templates.Length == 0)
                continue;

            // Stops before the last point because each place also reads the next one. The step is
            // held to at least 1, or a step of 0 would never end.
            for (int index = first, placed = 0; index < last; index += Math.Max(1, placing.nPropLayerIndexStep[side]))
            {
                // The chance is in percent: at 35, a roll of 35 or more leaves the place empty,
                // and at 0 every roll does. Only the layer's default chance counts here, not the
                // styles. The draws share one random sequence, so adding or reordering any changes
                // the props that follow.
                if (KitRand.randFloat(0, 100) >= placing.fPropLayerChanceDefault[side])
                    continue;

                Vector3 along = edge.get(index + 1) - edge.get(index);
                // A quarter turn in the ground plane: a road running along z gives +x. Leaving out
                // the height keeps the offset level on a slope.
                Vector3 rightwards = Vector3.Normalize(new Vector3(along.Z, 0, -along.X));
                // Arguments are the least value and the range. On the left the least is negative,
                // so a band from 4 to 7 gives −7 to −4 and the same rightwards vector leads out to
                // the left.
                float distance = KitRand.randFloat(placing.fPropLayerPerpVarMin[side], placing.fPropLayerPerpVarRange[side]);
                var spot = new SceneObject("Prop")
                {
                    Position = Vector3.Lerp(edge.get(index), edge.get(index + 1), placing.fPropLayerCenterFactor[side]) + rightwards * distance,
                    Rotation = Rotations.Euler(0, KitRand.randFloat(0, 360), 0),
                };
                if (placing.bScale)
                    spot.LocalScale = new Vector3(KitRand.randFloat(placing.fScaleMin[0], placing.fScaleRange[0]));

                // Counts props placed, not places tried, so the templates take turns evenly
                // however many rolls fail. The template goes under the spot and so takes on its
                // position, turn and scale.
                templates[placed++ % templates.Length].Instantiate(scene.AddChild(spot));
            }
        }
    }
}
