using Corvalle.Game;

namespace Corvalle.Content;

/// <summary>The poster shown while the game starts. It comes out from under a dark cover, and its car's indicators flicker.</summary>
public static class BootScene
{
    // The lights' sprites are a strip of the poster; sizes are in hundreds of the poster drawing's units.
    private static readonly Vector2 PosterSize = new(18.2f, 7.68f);
    private static readonly Vector2 LightsSize = new(7.2f, 1.2f);
    private static readonly Vector2 LightsCentre = new(0, -2.36f);

    /// <summary>The middle of the poster, with the name and the car, which no screen may crop.</summary>
    private const float SubjectWidth = 7.8f;

    // The booter puts the lights at a depth of 130.
    private const float CoverDepth = 120;
    private const float PosterDepth = 140;
    private const float BackdropDepth = 150;

    public static IEnumerable<SceneObject> Build()
    {
        // The poster is as high as the screen and loses its sides; beyond 21:9 the backdrop shows beside it.
        float aspect = Engine.Screen.Aspect;
        Vector2 view = new Vector2(aspect, 1) * Math.Max(PosterSize.Y, SubjectWidth / aspect);

        var root = new SceneObject("Booter");
        Camera camera = root.AddChild(new SceneObject("Camera")).Add(new Camera
        {
            Order = DrawOrder.Splash,
            Layers = Camera.LayerMask(Layers.Splash),
            IsOrthographic = true,
            OrthographicSize = view.Y / 2,
        });
        AddSheet(root, "Backdrop", null, view, new Vector3(0, 0, BackdropDepth));
        root.Add(new KitDontDestroyOnLoad());
        root.Add(new Booter
        {
            booterCamera = camera,
            splash = AddSheet(root, "Poster", Sprites.Splash, PosterSize, new Vector3(0, 0, PosterDepth)).Owner,
            ledOn = AddLights(root, "Lights on", Sprites.SplashLightsOn, view),
            ledOff = AddLights(root, "Lights off", Sprites.SplashLightsOff, view),
            splashRenderer = AddSheet(root, "Cover", null, view, new Vector3(0, 0, CoverDepth)),
        });
        return [root];
    }

    /// <summary>The booter moves the returned object to the view's lower left corner, so the picture is placed from there.</summary>
    private static SceneObject AddLights(SceneObject root, string name, Sprite sprite, Vector2 view)
    {
        SceneObject corner = root.AddChild(new SceneObject(name));
        AddSheet(corner, "Picture", sprite, LightsSize, new Vector3(view / 2 + LightsCentre, 0));
        return corner;
    }

    /// <summary>A rectangle facing the camera. Without a sprite its vertices are dark: the fade owns the material colour.</summary>
    private static MeshView AddSheet(SceneObject parent, string name, Sprite? sprite, Vector2 size, Vector3 position)
    {
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        var mesh = new Mesh
        {
            Vertices = [.. corners.Select(corner => new Vector3((corner - new Vector2(0.5f)) * size, 0))],
            TexCoords = corners,
            Colors = [.. corners.Select(_ => sprite is null ? Palette.Ink : Color.White)],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
        SceneObject sheet = parent.AddChild(new SceneObject(name) { Layer = Layers.Splash, LocalPosition = position });
        return sheet.Add(new MeshView { Mesh = mesh, Material = new Material(name, Shading.Unlit) { Texture = sprite?.Texture } });
    }
}
