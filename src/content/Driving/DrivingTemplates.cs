namespace Corvalle.Content;

/// <summary>The ten cars, and the wheel that flies off a wreck.</summary>
public static class DrivingTemplates
{
    public const string WheelDebris = "Prefabs/Debris/Wheel";

    public static void Register(Resources resources)
    {
        foreach (int type in Enumerable.Range(0, Defines.nCars))
            resources.AddTemplate($"{Defines.sCarPrefabsPath}{type}", () => CarRig.Build(type));
        resources.AddTemplate(WheelDebris, BuildLooseWheel);
    }

    // The explosion pushes and spins it for a single step; it is this light so that the push throws it clear.
    private static SceneObject BuildLooseWheel()
    {
        var wheel = new SceneObject { IsSmoothed = true, Layer = Layers.Debris };
        wheel.Add(new MeshView { Mesh = CarModels.LooseWheel, Material = SharedMaterials.Trim, CastsShadow = true });
        wheel.Add(new Body { Mass = 0.35f, Inertia = new Vector3(0.2f), FastestSpin = 25 });
        wheel.Add(new BoxCollider { Size = CarModels.LooseWheel.Bounds.Size, Surface = Defines.pThis.physicMaterialDebrisWheel });
        return wheel;
    }
}
