namespace Corvalle.Desktop;

/// <summary>The mesh that carries the sky: a unit sphere with its rings closest at the horizon, where the colour changes most.</summary>
internal static class SkyGlobe
{
    private const int Meridians = 24;
    private const int TextureRepeats = 3;

    /// <summary>The sky's texture reaches so many degrees above and below the horizon.</summary>
    private const float TextureReach = 30;

    private static readonly float[] Latitudes = [-90, -50, -32, -24, -17, -11, -5, 0, 5, 11, 17, 24, 32, 50, 90];

    public static Mesh Build()
    {
        const int Row = Meridians + 1;
        (float Turn, float Latitude)[] places =
            [.. Latitudes.SelectMany(latitude => Enumerable.Range(0, Row).Select(i => ((float)i / Meridians, latitude)))];
        return new Mesh
        {
            Vertices = [.. places.Select(place => Rotations.Euler(-place.Latitude, 360 * place.Turn, 0).Rotate(Vectors.Forward))],
            TexCoords = [.. places.Select(place => new Vector2(place.Turn * TextureRepeats, 0.5f + place.Latitude / (2 * TextureReach)))],
            Triangles =
            [
                .. Enumerable.Range(0, places.Length - Row)
                    .Where(i => i % Row != Meridians)
                    .SelectMany(i => new[] { i, i + Row, i + 1, i + 1, i + Row, i + Row + 1 }),
            ],
        };
    }
}
