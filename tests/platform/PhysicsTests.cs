/*
 * Drives the physics world through whole frames and checks where bodies end up, how fast they go
 * and what they met. Begin comes first in each test: it restarts the engine, sets step length,
 * gravity and layer pairs, builds a road of meshes and returns a sled, a box on four spheres. Step
 * then runs frames, while the Sled component's hooks count ground contacts and list the props met,
 * which the tests read between steps.
 */
using System.Runtime.CompilerServices;

namespace Corvalle.Platform.Tests;

public sealed class PhysicsTests : EngineTest
{
    private const int GroundLayer = 1, SphereLayer = 2, BoxLayer = 3, PropLayer = 4;
    private const float Radius = 0.26f, Mass = 50000, TopSpeed = 115;

    [Theory]
    [InlineData(40)]
    [InlineData(50)]
    public void SlidesOverSeamsWithFourContactsAndNoLossOfSpeed(int stepRate)
    {
        Sled sled = Begin(stepRate, _ => 0);
        Step(2);
        // Reaching 1100 takes the sled over six seams, at 160, 320 and so on to 960. At 40 steps a
        // second it moves 115 / 40 = 2.875 units a step.
        while (sled.Owner.Position.Z < 1100)
        {
            Step(1);
            Assert.Equal(4, sled.Contacts);
            Assert.Equal(Radius, sled.Owner.Position.Y, 0.005f);
        }

        Assert.Equal(TopSpeed, sled.Body.Velocity.Z, 0.01f);
    }

    [Theory]
    [InlineData(40)]
    [InlineData(50)]
    public void TakesRampsAndLandsWithoutSinkingOrSnagging(int stepRate)
    {
        // A bump 3.6 high and 32 long, every 400 units.
        static float Height(float z) => z % 400 is > 100 and < 132 ? 1.8f * (1 - MathF.Cos((z % 400 - 100) / 32 * MathF.Tau)) : 0;
        Sled sled = Begin(stepRate, Height);
        int stepsInTheAir = 0;
        // The step limit stands for 20 seconds, about twice what the way takes at top speed, so a
        // sled that snags ends the loop and fails the checks below. Bumps start at 100, 500 and
        // 900.
        for (int i = 0; i < 20 * stepRate && sled.Owner.Position.Z < 1100; i++)
        {
            // The game's cars level themselves in the air.
            sled.Body.AngularVelocity *= 0.8f;
            Step(1);
            stepsInTheAir += sled.Contacts == 0 ? 1 : 0;
            foreach (SceneObject sphere in sled.Owner.Children)
            {
                // The search starts 50 above the sphere, so it still begins over the road if the
                // centre has sunk beneath it.
                Assert.True(Engine.Physics.FindGround(sphere.Position + Vectors.Up * 50, 200, out Vector3 ground, out _));
                Assert.True(sphere.Position.Y > ground.Y, $"A sphere's centre is {ground.Y - sphere.Position.Y} under the ground.");
            }
        }

        // At least one second in the air in all; without it the test would have checked no real
        // landing.
        Assert.InRange(stepsInTheAir, stepRate, int.MaxValue);
        Assert.InRange(sled.Body.Velocity.Z, 0.7f * TopSpeed, TopSpeed);
        Assert.Equal(4, sled.Contacts);
    }

    [Fact]
    public void RestsWithoutTremblingAfterStartingInTheGround()
    {
        Sled sled = Begin(50, _ => 0);
        sled.Body.Velocity = Vector3.Zero;
        // Puts the centres at 0.26 - 0.2 = 0.06, so the spheres start 0.2 deep. The upper bound in
        // the loop then catches a push that throws the sled above its resting height.
        sled.Owner.Position -= Vectors.Up * 0.2f;
        for (int i = 0; i < 200; i++)
        {
            Step(1);
            Assert.InRange(sled.Owner.Position.Y, 0, Radius + 0.005f);
        }

        Assert.Equal(Radius, sled.Owner.Position.Y, 0.005f);
        Assert.InRange(sled.Body.Velocity.Length(), 0, 0.01f);
    }

    [Fact]
    public void CannotSkipAThinTriggerOrAPostWhereverTheStepsFall()
    {
        // A step covers 2.875 units, far more than the gate's 0.05. Twelve places, 0.25 apart,
        // spread over nearly that whole length, so the gate falls at different points between two
        // steps.
        for (float z = 100; z < 103; z += 0.25f)
        {
            Sled sled = Begin(40, _ => 0);
            Prop("gate", z, new BoxCollider { Size = new Vector3(20, 10, 0.05f), IsTrigger = true });
            Prop("post", z + 50, new BoxCollider { Size = new Vector3(0.1f, 10, 0.1f) });
            Step(70);

            // Distinct keeps the order of first meeting, so the gate must come before the post.
            // The post may be met again, the gate may not.
            Assert.Equal(["gate", "post"], sled.Met.Distinct());
            Assert.Single(sled.Met, "gate");
            // The post's near face is at z + 49.95 and the box reaches 2 ahead of its centre, so
            // they touch at about z + 47.95. Unstopped, 70 steps would carry the sled 201 units.
            Assert.InRange(sled.Owner.Position.Z, z + 45, z + 50);
        }
    }

    [Fact]
    public void BodiesShareTheirMomentumAndRepeatExactly()
    {
        (Vector3, Vector3) Run()
        {
            Sled fast = Begin(40, _ => 0), parked = AddSled(new Vector3(0.7f, Radius, 60));
            Step(40);
            // Both have the same mass, so momentum is kept if the two speeds still add up to 115.
            Assert.Equal(TopSpeed, fast.Body.Velocity.Z + parked.Body.Velocity.Z, 0.1f);
            Assert.InRange(parked.Body.Velocity.Z, 0.3f * TopSpeed, 0.6f * TopSpeed);
            return (fast.Owner.Position, parked.Owner.Position);
        }

        Assert.Equal(Run(), Run());
    }

    [Fact]
    public void FrictionStopsABouncingBoxAndNothingHoldsABodyBesideTheRoad()
    {
        Sled sled = Begin(50, _ => 0);
        sled.Body.Velocity = new Vector3(30, 0, 0);
        // The crate bears the spheres' layer because that is the one Begin pairs with the ground.
        var crate = new SceneObject { Layer = SphereLayer, Position = new Vector3(0, 5, 100) };
        crate.Add(new BoxCollider { Surface = new Surface(0.6f, 0.4f) });
        Body body = crate.Add(new Body { Velocity = new Vector3(0, 0, 20), Inertia = new Vector3(0.17f) });
        Engine.Scene.Add(crate);
        Step(300);

        Assert.InRange(body.Velocity.Length(), 0, 0.3f);
        Assert.Equal(0.5f, crate.Position.Y, 0.02f);
        Assert.True(sled.Owner.Position.Y < -100);
    }

    [Fact]
    public void AStepAllocatesNothingWhileCarsCrowdAndPropsComeIntoPlay()
    {
        Begin(40, _ => 0);
        for (int row = 1; row < 5; row++)
        {
            // The lanes are 0.6 apart and close at 2 a second, so they touch after 0.3 seconds, or
            // 12 steps, within the 20 run before counting. Rows further ahead are slower, so those
            // behind run into them.
            AddSled(new Vector3(-1.2f, Radius, 10 + 8 * row)).Body.Velocity = new Vector3(1, 0, TopSpeed - 10 * row);
            AddSled(new Vector3(1.2f, Radius, 12 + 8 * row)).Body.Velocity = new Vector3(-1, 0, TopSpeed - 10 * row);
        }

        // Far more props than the lists held at first, all waiting beside the road until the step loop switches them on.
        var props = new List<SceneObject>();
        for (int i = 0; i < 1500; i++)
        {
            var prop = new SceneObject($"prop {i}") { Layer = PropLayer, Position = new Vector3(i % 2 == 0 ? -12 : 12, 0, 200 + (i * 0.5f)), Active = false };
            prop.Add(new BoxCollider { IsTrigger = i % 3 == 0 });
            props.Add(Engine.Scene.Add(prop));
        }

        // A frame's own work, such as handing the sound over, is not the step's.
        Step(20);
        // Copied, and its normals worked out once, before the count starts, so that just the
        // repeated work on it is measured.
        Mesh dented = new Mesh { Vertices = [new(0, 0, 0), new(1, 0, 0), new(0, 0, 1)], Triangles = [0, 2, 1] }.Copy();
        dented.RecalculateNormals();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < props.Count; i += 25)
        {
            for (int j = i; j < i + 25; j++)
                props[j].Active = true;
            dented.Vertices[0] += Vectors.Up * 0.01f;
            dented.RecalculateNormals();
            // Called directly, since a whole frame would bring its other work into the count. The
            // 60 rounds switch on 25 props each.
            StepPhysics(Engine.Physics, Engine.Clock.StepLength);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Binds by name at run time, so after a renaming of Step in PhysicsWorld this still builds and
    /// fails when called.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "Step")]
    private static extern void StepPhysics(PhysicsWorld physics, float seconds);

    private static void Step(int count)
    {
        for (int i = 0; i < count; i++)
            Engine.RunFrame(Engine.Clock.StepLength);
    }

    private static void Prop(string name, float z, Collider collider) =>
        Engine.Scene.Add(new SceneObject(name) { Layer = PropLayer, Position = new Vector3(0, 0, z) }).Add(collider);

    private static Sled AddSled(Vector3 position)
    {
        var root = new SceneObject { Position = position, Layer = BoxLayer };
        root.Add(new Body { Mass = Mass, Inertia = new Vector3(3, 3.5f, 1) * Mass });
        root.Add(new BoxCollider { Center = new Vector3(0, 0.6f, 0), Size = new Vector3(1.8f, 1, 4) });
        // The spheres sit at the root's height and reach 0.26 down, while the box's underside is
        // 0.1 above the root, which leaves it 0.36 off the ground.
        foreach (Vector3 corner in new Vector3[] { new(-1, 0, -2.5f), new(1, 0, -2.5f), new(1, 0, 2.5f), new(-1, 0, 2.5f) })
            root.AddChild(new SceneObject { LocalPosition = corner, Layer = SphereLayer }).Add(new SphereCollider { Radius = Radius });
        return Engine.Scene.Add(root).Add(new Sled());
    }

    /// <summary>A road of eight meshes, 1,280 long in all, and a sled at top speed near its start.</summary>
    private Sled Begin(int stepRate, Func<float, float> height)
    {
        Restart();
        Engine.Clock.StepLength = 1f / stepRate;
        Engine.Physics.Gravity = new Vector3(0, -80, 0);
        Engine.Physics.LetCollide(SphereLayer, GroundLayer);
        Engine.Physics.LetCollide(BoxLayer, BoxLayer, PropLayer);
        for (int piece = 0; piece < 8; piece++)
        {
            // Piece 0 has rows 0 to 40, z 0 to 160, and piece 1 rows 40 to 80, z 160 to 320:
            // neighbours repeat the row at the seam but share no vertices.
            IEnumerable<float> rows = Enumerable.Range(piece * 40, 41).Select(point => point * 4f);
            var mesh = new Mesh
            {
                Vertices = [.. rows.SelectMany(z => new Vector3[] { new(-10, height(z), z), new(10, height(z), z) })],
                Triangles = [.. Enumerable.Range(0, 40).SelectMany(k => new[] { 0, 2, 1, 1, 2, 3 }.Select(corner => 2 * k + corner))],
            };
            Engine.Scene.Add(new SceneObject { Layer = GroundLayer }).Add(new MeshCollider { Mesh = mesh });
        }

        Sled sled = AddSled(new Vector3(0, Radius, 10));
        sled.Body.Velocity = new Vector3(0, 0, TopSpeed);
        return sled;
    }

    private sealed class Sled : Component
    {
        /// <summary>
        /// Needs the Body to be there already, which AddSled sees to by adding it before the Sled.
        /// </summary>
        public Body Body => Owner.Get<Body>()!;

        public int Contacts { get; private set; }

        public List<string> Met { get; } = [];

        /// <summary>
        /// Relies on this hook running before the step's collision hooks; the other way round the
        /// count would be wiped before a test could read it.
        /// </summary>
        protected override void OnStep() => Contacts = 0;

        protected override void OnCollisionPersist(in Collision collision) => Contacts += collision.Other.Layer == GroundLayer ? 1 : 0;

        protected override void OnCollisionBegin(in Collision collision)
        {
            if (collision.Other.Layer == PropLayer)
                Met.Add(collision.Other.Name);
        }

        protected override void OnTriggerEntered(SceneObject trigger) => Met.Add(trigger.Name);
    }
}
