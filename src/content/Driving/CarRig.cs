namespace Corvalle.Content;

/// <summary>Puts a car's model on its rigid body, colliders and pivots. The nose points to -z, so the driver's left is +x.</summary>
public static class CarRig
{
    /// <summary>The origin's height over the ground: enlarged for driving, the car rests exactly where it is put down.</summary>
    private const float OriginHeight = Car.fCarInitialHeight / CarManager.fScaleDriving;

    private const float RunnerRadius = 0.26f;

    /// <summary>The least distance along the car between its centre of mass and either pair of runners.</summary>
    private const float BalanceMargin = 1;

    /// <summary>The box is cut short below, so that only a car on its side or roof touches the ground with it.</summary>
    private const float BoxClearance = 0.55f;

    /// <summary>For pitch, yaw and roll, per unit of mass and before the car's own factor.</summary>
    private static readonly Vector3 InertiaPerMass = new(3, 3.5f, 1);

    /// <summary>
    /// The most that a car's own inertia factor raises its moment in pitch. The factor steadies a car's swing on the road,
    /// but in the air the levelling help, of one strength for every car, has to turn the pitch: at four times the common
    /// moment a car left a kicker nose up and came down on its roof.
    /// </summary>
    private const float PitchFactorMost = 2;

    private static readonly Vector3 Ground = new(0, -OriginHeight, 0);

    public static SceneObject Build(int type)
    {
        CarModel model = CarModels.Of(type);
        var root = new SceneObject { IsSmoothed = true };
        Material[] paints = [Paint(model.Color1), Paint(model.Color2)];

        // The sprung body sways about the car's origin.
        SceneObject sprung = root.AddChild(new SceneObject("Body Model") { IsSmoothed = true });
        SceneObject shell = sprung.Node("Body Model Parent", Ground).Node("Shell", Vector3.Zero);
        root.Part("Chassis", model.Chassis, SharedMaterials.Trim).LocalPosition = Ground;

        Vector3 hubLF = Ground + new Vector3(model.HalfTrack, model.WheelRadius, model.FrontAxleZ);
        Vector3 hubLR = hubLF with { Z = model.RearAxleZ };
        Vector3 hubRF = hubLF with { X = -hubLF.X }, hubRR = hubLR with { X = -hubLR.X };
        AddRunners(root, model, Defines.mCarHandling[type]);

        Collider box = AddBox(root, model.BodyBox);
        Car car = root.Add(new Car
        {
            nHandlingIndex = type,
            pNewRigidbody = root.Add(new Body { Mass = Defines.fCarMass, Inertia = Inertia(Defines.mCarHandling[type]) }),
            mController = new CarController(),
            bUse2Or4WheelsForward = true,
            bUse2Or4WheelsSideways = true,
            bApplyInCenterOfMassForward = false,
            newColliderLF = root.Node("Contact LF", hubLF),
            newColliderRF = root.Node("Contact RF", hubRF),
            newColliderRR = root.Node("Contact RR", hubRR),
            newColliderLR = root.Node("Contact LR", hubLR),
            wheelMeshLF = AddWheel(root, "LF", hubLF, model.WheelPlusX),
            wheelMeshRF = AddWheel(root, "RF", hubRF, model.WheelMinusX),
            wheelMeshRR = AddWheel(root, "RR", hubRR, model.WheelMinusX),
            wheelMeshLR = AddWheel(root, "LR", hubLR, model.WheelPlusX),
            steerSensor = root.Node("Steering Sensor", -Vectors.Forward),
            centerOfMass = root.Node("Center of Mass", Vector3.Zero),
            bodyCollider = box,
            pBodyToOffset = sprung,
            pBodyToDeform = shell.Part("Body 1", model.Body1, paints[0]),
            pBodyToDeform2 = shell.Part("Body 2", model.Body2, paints[1]),
            pBodyToDeform3 = shell.Part("Trim", model.Trim, SharedMaterials.Trim),
            hookParticleSystemsBack = shell.Node("Exhaust", model.Exhaust),
            hookParticleSystemsCenter = root.Node("Smoke", box.Owner.LocalPosition),
            shadowBodyProjector = AddShadow(root, "Projected Shadow", model.BodyBox),
            shadowBodyTexture = AddShadow(root, "Texture Shadow", model.BodyBox),
            mCustomColorsDefault = [model.Color1, model.Color2],
            mCustomMaterial = paints,
            mCustomShaderPropertyName = [Material.BaseColor, Material.BaseColor],
            nCustomColorIndex = [0, 1],
        });
        root.Add(car.mController).pCar = car;
        root.Add(new ParticleSystemsCar { pCar = car });
        return root;
    }

    /// <summary>Before the car's own factor, which its reset applies to all three moments.</summary>
    private static Vector3 Inertia(CarHandling handling)
    {
        Vector3 inertia = InertiaPerMass * Defines.fCarMass;
        return inertia with { X = inertia.X / Math.Max(1, handling.fInertiaTensorFactor / PitchFactorMost) };
    }

    private static Material Paint(Color color) => new("Paint", Shading.Paint) { Color = color };

    /// <summary>
    /// The four spheres that the car slides on, under its tyres: spread any wider, a crest between them would rise
    /// through the wheels. Where the handling puts the centre of mass beyond an axle, that pair moves out to stand
    /// beyond it, or the car would tip onto its box. They are not the contacts themselves, which the garage raises
    /// (the tyres would sink into the floor) and which lie too close together to keep a car from rolling over.
    /// </summary>
    private static void AddRunners(SceneObject root, CarModel model, CarHandling handling)
    {
        SceneObject runners = root.Node("Runners", Ground + Vectors.Up * RunnerRadius);
        runners.Layer = Layers.CarContacts;
        float front = model.FrontAxleZ - handling.fOffsetLongF, rear = model.RearAxleZ + handling.fOffsetLongR;
        float centerOfMass = ((front + rear) / 2) - handling.fOffsetCenterOfMass;
        foreach (float z in new[] { Math.Min(model.FrontAxleZ, centerOfMass - BalanceMargin), Math.Max(model.RearAxleZ, centerOfMass + BalanceMargin) })
        {
            runners.Add(new SphereCollider { Center = new Vector3(model.HalfTrack, 0, z), Radius = RunnerRadius });
            runners.Add(new SphereCollider { Center = new Vector3(-model.HalfTrack, 0, z), Radius = RunnerRadius });
        }
    }

    private static Collider AddBox(SceneObject root, Bounds body)
    {
        var box = new Bounds(body.Min with { Y = BoxClearance }, body.Max);
        return root.Node("Body Collider", Ground + box.Center).Add(new BoxCollider { Size = box.Size });
    }

    private static SceneObject AddWheel(SceneObject root, string corner, Vector3 hub, Mesh mesh) =>
        root.Node($"Steer {corner}", hub).Node($"Wheel {corner}", Vector3.Zero).Part("Wheel Mesh", mesh, SharedMaterials.Trim);

    private static GroundShadow AddShadow(SceneObject root, string name, Bounds body) =>
        root.Node(name, new Vector3(0, 0, body.Center.Z)).Add(new GroundShadow { OrthographicSize = body.Size.Z * 0.62f });

    private static SceneObject Node(this SceneObject parent, string name, Vector3 position) =>
        parent.AddChild(new SceneObject(name) { LocalPosition = position });

    private static SceneObject Part(this SceneObject parent, string name, Mesh mesh, Material material)
    {
        SceneObject part = parent.Node(name, Vector3.Zero);
        part.Add(new MeshView { Mesh = mesh, Material = material, CastsShadow = true });
        return part;
    }
}
