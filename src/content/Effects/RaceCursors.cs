/*
 * Draws the markers as flat plates stacked in thin layers, and registers them as "Cursor 0" to
 * "Cursor 3". Register stores a function for each; when it runs, Cursor makes a mesh builder,
 * turns it round, lets Medal or Arrow draw, and wraps the mesh in an object with an unlit
 * material.
 */
namespace Corvalle.Content;

/// <summary>The markers over the cars of a race: a medal for each of the first three places, and an arrow for the player.</summary>
public static class RaceCursors
{
    private const uint Ink = 0x33241C, Cream = 0xFFF8E6;
    /// <summary>
    /// Keeps stacked plates from lying in one plane, where they would flicker through each other.
    /// </summary>
    private const float LayerGap = 0.04f;

    private static readonly (uint Light, uint Dark)[] Medals = [(0xFFE46B, 0xF2A516), (0xFFFFFF, 0xAEB9C6), (0xF7B77E, 0xC9702F)];

    public static void Register(Resources resources)
    {
        foreach (int place in Enumerable.Range(0, Medals.Length))
            resources.AddTemplate($"Prefabs/Cursors/Cursor {place}", () => Cursor(pen => Medal(pen, place)));
        // The arrow takes the number after the last medal, 3, so a fourth medal would move it to
        // 4.
        resources.AddTemplate($"Prefabs/Cursors/Cursor {Medals.Length}", () => Cursor(Arrow));
    }

    /// <summary>The game turns a cursor's +z to the camera, and plates face −z.</summary>
    private static SceneObject Cursor(Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder();
        // The half turn brings the plates' faces from -z round to +z, the side that the game shows
        // to the camera.
        draw(mesh.Turn(0, 180, 0));
        return mesh.ToObject("Cursor", SharedMaterials.Unlit);
    }

    /// <summary>
    /// Steps towards -z, the way the plates face, so a higher layer lies nearer the viewer: layer 2
    /// is 0.08 in front.
    /// </summary>
    private static MeshBuilder Above(this MeshBuilder pen, int layers) => pen.At(0, 0, -LayerGap * layers);

    private static void Medal(MeshBuilder pen, int place)
    {
        (uint light, uint dark) = Medals[place];
        // Ink reaches 0.92 and the cream above it 0.84, which leaves a dark rim of 0.08 round the
        // medal.
        pen.Paint(Ink).Plate(Outlines.Circle(0.92f, 24)).Plate(new(-0.55f, -0.7f), new(0, -1.4f), new(0.55f, -0.7f));
        pen.Above(1).Paint(Cream).Plate(Outlines.Circle(0.84f, 24)).Plate(new(-0.45f, -0.68f), new(0, -1.26f), new(0.45f, -0.68f));
        pen.Above(2).Paint(Color.Hex(dark), Color.Hex(light), -0.6f, 0.6f).Plate(Outlines.Circle(0.73f, 24));
        pen.Above(3).Paint(Ink).Scale(0.9f).Letter($"{place + 1}", strokeWidth: 0.22f);
    }

    private static void Arrow(MeshBuilder pen)
    {
        // The origin lies inside this outline, so the copies scaled to 0.85 and 0.64 fall within
        // it and leave an ink and a cream border.
        Vector2[] dart = [new(0, -1), new(0.95f, 0.65f), new(0, 0.35f), new(-0.95f, 0.65f)];
        pen.Paint(Ink).Plate(dart);
        pen.Above(1).Scale(0.85f).Paint(Cream).Plate(dart);
        pen.Above(2).Scale(0.64f).Paint(Color.Hex(0xD9261C), Color.Hex(0xFF6A45), -1, 0.6f).Plate(dart);
    }
}
