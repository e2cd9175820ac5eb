/*
 * Rasterises a scene tree into a Picture on the CPU. Render projects the triangles, sorts the
 * visible ones and hands out bands of rows to run in parallel. In each band, DrawBand finds the
 * nearest opaque facet per sample, shades it and lays the blended facets over it, then Resolve
 * averages the samples into pixels. Samples carry premultiplied alpha between those two steps, and
 * the picture ends up with straight alpha. Bands share the facets and the shader but write
 * separate rows, so they need no lock.
 */
namespace Corvalle.Assets;

/// <summary>Draws a tree of scene objects without a GPU, which a build cannot count on. The same shot gives the same pixels.</summary>
internal static class PictureRenderer
{
    private const int RowsPerBand = 8;

    public static Picture Render(SceneObject root, Shot shot)
    {
        (int width, int height) = (shot.Width * shot.Supersampling, shot.Height * shot.Supersampling);
        Quaternion toView = Quaternion.Conjugate(Rotations.Look(shot.Target - shot.Eye));
        float focalLength = height / 2f / MathF.Tan(float.DegreesToRadians(shot.FieldOfView) / 2);

        Facet[] facets = [.. Facet.Of(root)];
        // Unlit facets come last, and within each group blended ones run from far to near by their
        // first corner, as blending needs. The sort is stable, so ties keep their scene order.
        ProjectedFacet[] visible =
        [
            .. facets.Select(facet => new ProjectedFacet(facet, Project, width, height))
                .Where(seen => seen.IsVisible)
                .OrderBy(seen => seen.Facet.Material.Shading == Shading.Unlit)
                .ThenByDescending(seen => seen.Facet.IsBlended ? Project(seen.Facet.A.Point).Z : 0),
        ];
        // Takes the facets that the camera misses too, since they may still cast shadows into
        // view.
        var shader = new SurfaceShader(shot, facets);
        var picture = new Picture(shot.Width, shot.Height);
        Parallel.ForEach(Enumerable.Range(0, shot.Height).Chunk(RowsPerBand), rows =>
        {
            Color[] samples = DrawBand(visible, shader, shot, rows[0] * shot.Supersampling, rows.Length * shot.Supersampling);
            Resolve(samples, shot.Supersampling, picture, rows);
        });
        return picture;

        Vector4 Project(Vector3 point)
        {
            Vector3 local = toView.Rotate(point - shot.Eye);
            // Stays multiplied by depth, as ProjectedFacet expects; dividing by local.Z would give
            // the position in samples. Y is negated because rows count downwards.
            Vector2 place = new Vector2(width, height) / 2 * local.Z + new Vector2(local.X, -local.Y) * focalLength;
            return new Vector4(place, local.Z, local.Z);
        }
    }

    /// <summary>The samples of some rows, with premultiplied alpha.</summary>
    private static Color[] DrawBand(ProjectedFacet[] visible, SurfaceShader shader, Shot shot, int top, int rows)
    {
        int width = shot.Width * shot.Supersampling;
        ILookup<bool, ProjectedFacet> blended = visible.Where(seen => seen.Touches(top, top + rows)).ToLookup(seen => seen.Facet.IsBlended);
        var nearest = new (Facet? Facet, float Depth, Vector3 Weights)[width * rows];
        Array.Fill(nearest, (null, float.MaxValue, default));
        foreach (ProjectedFacet seen in blended[false])
        {
            seen.Scan(top, top + rows, (column, row, depth, weights) =>
            {
                if (depth < nearest[(row - top) * width + column].Depth)
                    nearest[(row - top) * width + column] = (seen.Facet, depth, weights);
            });
        }

        // Shading waits until the nearest facet is known, so hidden opaque ones are not shaded.
        // Where nothing was hit, the background reaches the horizon's colour at half height:
        // sample row 150 of 600 is an even mix.
        Color[] samples =
        [
            .. nearest.Select((hit, i) => Premultiply(hit.Facet is null
                ? Color.Lerp(shot.Sky, shot.Horizon, Math.Min(1, 2f * (top + i / width) / (shot.Height * shot.Supersampling)))
                : shader.Shade(hit.Facet, hit.Weights))),
        ];
        foreach (ProjectedFacet seen in blended[true])
        {
            seen.Scan(top, top + rows, (column, row, depth, weights) =>
            {
                int i = (row - top) * width + column;
                if (depth >= nearest[i].Depth)
                    return;

                Color over = Premultiply(shader.Shade(seen.Facet, weights));
                samples[i] = over + samples[i] * (1 - over.A);
                // Terrain claims the depth although it blends, so it hides facets that are drawn
                // later but lie behind it.
                if (seen.Facet.Material.Shading == Shading.Terrain)
                    nearest[i].Depth = depth;
            });
        }

        return samples;
    }

    private static void Resolve(Color[] samples, int side, Picture picture, int[] rows)
    {
        foreach (int row in rows)
        {
            for (int column = 0; column < picture.Width; column++)
            {
                Color sum = Color.Clear;
                for (int i = 0; i < side * side; i++)
                    sum += samples[(((row - rows[0]) * side + i / side) * picture.Width + column) * side + i % side];
                // Dividing by the summed alpha undoes the premultiplication: three opaque red
                // samples among nine empty or filled places give full red at alpha 1/3, not a
                // darker red.
                picture[column, row] = sum.A > 0 ? sum.Shade(1 / sum.A).WithAlpha(sum.A / (side * side)) : Color.Clear;
            }
        }
    }

    /// <summary>
    /// Capping the colour before averaging stops one very bright sample from outweighing its
    /// neighbours in a pixel.
    /// </summary>
    private static Color Premultiply(Color color) =>
        new Color(Math.Min(color.R, 1), Math.Min(color.G, 1), Math.Min(color.B, 1)) * Math.Clamp(color.A, 0, 1);
}
