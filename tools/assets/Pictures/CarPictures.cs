/*
 * Renders every car model to a PNG numbered by its type, with a flat, soft-edged ellipse under the
 * body as its shadow.
 */
using Corvalle.Content;

namespace Corvalle.Assets;

/// <summary>Each car from the front three-quarters, on nothing but its shadow.</summary>
internal static class CarPictures
{
    private const int Width = 512, Height = 256;
    private const float Bearing = 54, Elevation = 13, Distance = 10;

    public static void Write(string folder)
    {
        for (int type = 0; type < CarModels.Count; type++)
            Render(CarModels.Of(type)).Save(Path.Combine(folder, $"car_{type}.png"));
    }

    private static Picture Render(CarModel model)
    {
        SceneObject car = model.Display();
        // Collected into an array before the shadow joins the car, so that the shadow neither
        // moves the centre of the orbit nor widens the framing.
        Vector3[] points = [.. Facet.Of(car).Select(facet => facet.A.Point)];
        car.AddChild(Shadow(model.BodyBox));
        Shot shot = Shot.Orbit(Width, Height, Bounds.Around(points).Center, Bearing, Elevation, Distance) with { ShadowReach = 3.5f };
        return PictureRenderer.Render(car, shot.Framing(points, margin: 0.1f));
    }

    private static SceneObject Shadow(Bounds body)
    {
        // The alpha is 0 at length 1 and reaches its full 0.5 at 0.6, the radius of the middle
        // ring, so the fade lies wholly between the outer two rings.
        var mesh = new MeshBuilder();
        mesh.At(body.Center.Flat()).Scale(0.68f * body.Size.X, 1, 0.58f * body.Size.Z)
            .Paint(point => Color.Black.WithAlpha(0.5f * Math.Clamp(2.5f * (1 - point.Length()), 0, 1)))
            .Lathe(32, (1, 0), (0.6f, 0), (0, 0));
        return mesh.ToObject("Shadow", SharedMaterials.Unlit);
    }
}
