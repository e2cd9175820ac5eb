namespace Corvalle.Content;

/// <summary>The meshes and measures of one car. Its tyres stand on y = 0 and its nose points to −z.</summary>
public sealed record CarModel
{
    /// <summary>The panels in the first colour, for <see cref="Shading.Paint"/>.</summary>
    public required Mesh Body1 { get; init; }

    public required Mesh Body2 { get; init; }

    /// <summary>All on the body that takes no paint. Like the chassis and the wheels, it is for <see cref="Shading.Trim"/>.</summary>
    public required Mesh Trim { get; init; }

    /// <summary>Axles and springs. They stay with the wheels, and show when the body lifts.</summary>
    public required Mesh Chassis { get; init; }

    /// <summary>Centred on its hub, with the hubcap towards +x.</summary>
    public required Mesh WheelPlusX { get; init; }

    public required Mesh WheelMinusX { get; init; }

    public required float WheelRadius { get; init; }

    public required float FrontAxleZ { get; init; }

    public required float RearAxleZ { get; init; }

    /// <summary>From the car's middle to the middle of a tyre.</summary>
    public required float HalfTrack { get; init; }

    public required Bounds BodyBox { get; init; }

    public required Vector3 Exhaust { get; init; }

    public required Color Color1 { get; init; }

    public required Color Color2 { get; init; }

    /// <summary>The car standing still in its default colours, for pictures.</summary>
    public SceneObject Display()
    {
        SceneObject car = Trim.ToObject("Car", SharedMaterials.Trim);
        car.AddChild(Body1.ToObject("Body 1", new Material("Paint 1", Shading.Paint) { Color = Color1 }));
        car.AddChild(Body2.ToObject("Body 2", new Material("Paint 2", Shading.Paint) { Color = Color2 }));
        car.AddChild(Chassis.ToObject("Chassis", SharedMaterials.Trim));
        foreach (float z in new[] { FrontAxleZ, RearAxleZ })
        {
            car.AddChild(WheelPlusX.ToObject("Wheel", SharedMaterials.Trim)).LocalPosition = new Vector3(HalfTrack, WheelRadius, z);
            car.AddChild(WheelMinusX.ToObject("Wheel", SharedMaterials.Trim)).LocalPosition = new Vector3(-HalfTrack, WheelRadius, z);
        }

        return car;
    }
}
