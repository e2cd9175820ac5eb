using Corvalle.Harness;
using static Corvalle.Harness.HeadlessGame;

namespace Corvalle.Game.Tests;

/// <summary>What the roadside does around a run: props wobble after a crash, only the stretch near the car is shown, the minimap follows.</summary>
public sealed class RoadsideLifeTests
{
    [Fact]
    public void A_shock_sets_the_props_within_its_reach_wobbling_and_they_come_back_to_rest() => Isolated.Run(() =>
    {
        using HeadlessGame game = Launch(new PreparedSave { Mode = PlayMode.Rally, Level = 0 });
        game.StartDriving();
        SetPedals(accelerate: true, brake: false);
        game.Wait(4);
        SetPedals(accelerate: false, brake: true);
        game.WaitUntil(() => Player.getCurrentSpeed() < 0.1f);

        // A car crashing into a prop near it, the one with most others around it: the hardest shock there is, at its widest.
        const float Amplitude = Car.fImpactShockwaveFactor, Reach = Car.fImpactShockwaveRadiusMax;
        List<PropObject> props = [.. PropsInUse().Select(pooled => pooled.pProp).OfType<PropObject>()];
        Assert.DoesNotContain(props, prop => prop.bAnimating);
        // A shock reaches the props of the two pieces nearest the car.
        WorldProps.getClosestPieces(out WorldPiece? piece1, out WorldPiece? piece2);
        List<PropObject> near = [.. PropsInUse(piece1, piece2).Select(pooled => pooled.pProp).OfType<PropObject>()];
        // Only the props shown near the car swing on screen; those further along take the shock but stay still until shown.
        List<PropObject> shown = [.. near.Where(prop => prop.Owner.IsActiveInScene)];
        int Neighbours(PropObject at) => shown.Count(prop => Vector3.Distance(prop.Owner.Position, at.Owner.Position) is > Reach / 2 and <= Reach);
        Vector3 crash = shown.MaxBy(Neighbours)!.Owner.Position;
        float Distance(PropObject prop) => Vector3.Distance(prop.Owner.Position, crash);
        WorldProps.shockwave(Amplitude, Amplitude, crash, Reach);

        List<PropObject> shaken = [.. props.Where(prop => prop.bAnimating)];
        Assert.Equal(near.Where(prop => Distance(prop) <= Reach && prop.fElasticity != 0), shaken);
        Assert.Contains(shaken, prop => Distance(prop) > 1);

        // The swing grows from nothing at the centre of the shock to the full amplitude at the edge of its reach.
        Assert.All(shaken, prop => Assert.InRange(prop.fRadiusX, prop.fShakeAmountFactor * Distance(prop) / Reach * Amplitude, prop.fShakeAmountFactor * Distance(prop) / Reach * 2 * Amplitude));

        // The shown models really swing, visibly, within the first quarter second.
        List<PropObject> swinging = [.. shaken.Where(prop => prop.Owner.IsActiveInScene)];
        Dictionary<PropObject, float> leant = swinging.ToDictionary(prop => prop, _ => 0f);
        for (int frame = 0; frame < 15; frame++)
        {
            game.RunFrame();
            foreach (PropObject prop in swinging)
                leant[prop] = MathF.Max(leant[prop], Tilt(prop.prop));
        }

        Assert.Contains(swinging, prop => leant[prop] > 5);

        // A wobble ends upright, whatever the slope the prop stood on.
        game.Wait(8);
        Assert.DoesNotContain(shaken, prop => prop.bAnimating);
        Assert.All(shaken.Where(prop => Distance(prop) > 1), prop => Assert.InRange(Tilt(prop.prop), 0, 0.5f));
    });

    /// <summary>
    /// The place of a prop follows the road's grade, yet what is shown of it stands plumb: houses, towers, poles and trunks
    /// would lean with the hill otherwise. These levels climb within the first seconds of a run.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    public void Every_prop_placed_stands_plumb_whatever_the_grade(int level) => Isolated.Run(() =>
    {
        using HeadlessGame game = Launch(new PreparedSave { Mode = PlayMode.Rally, Level = level });
        game.StartDriving();
        SetPedals(accelerate: true, brake: false);
        game.Wait(3);

        List<PooledObject> props = PropsInUse();
        Assert.Contains(props, pooled => Tilt(pooled.mObject!) > 5);
        Assert.All(props, pooled => Assert.InRange(Tilt(pooled.pProp!.prop), 0, 0.01f));
    });

    [Fact]
    public void Only_the_stretch_around_the_car_is_shown_and_the_verge_melts_at_its_outer_edge() => Isolated.Run(() =>
    {
        using HeadlessGame game = Launch(new PreparedSave { Mode = PlayMode.Rally, Level = 3 });
        game.StartDriving();
        SetPedals(accelerate: true, brake: false);
        game.Wait(6);
        SetPedals(accelerate: false, brake: true);
        game.WaitUntil(() => Player.getCurrentSpeed() < 0.5f);

        // Standing, the window that the last refresh of the objects used is the one the car is in now.
        game.Wait(0.5);
        Assert.Equal((Defines.nLengthCarFrontGameRally, Defines.nLengthCarBackGameRally), (WorldFade.nLengthCar1Front, WorldFade.nLengthCar1Back));
        int car = Player.getClosestSegPointBodyIndex();
        Assert.True(car > Defines.nLengthCarBackGameRally, "The car should have left the start behind.");
        bool Inside(int index) => index > car ? index < car + Defines.nLengthCarFrontGameRally : index > car - Defines.nLengthCarBackGameRally;

        var shown = new HashSet<int>();
        foreach (WorldPiece piece in World.mPieces.Where(piece => piece.Owner.Active))
        {
            int points = piece.nDiscIndexEnd - piece.nDiscIndexStart + 1;
            Color[] road = piece.pFilterTrack.Mesh!.Colors;
            for (int index = piece.nDiscIndexStart; index <= piece.nDiscIndexEnd; index++)
            {
                float alpha = Inside(index) ? 1 : 0;
                int point = index - piece.nDiscIndexStart;
                Assert.Equal((alpha, alpha), (road[2 * point].A, road[(2 * point) + 1].A));
                foreach (MeshView side in piece.pFilterSide)
                {
                    Color[] verge = side.Mesh!.Colors;
                    int rows = verge.Length / points;
                    for (int row = 0; row < rows; row++)
                        Assert.Equal(row == rows - 1 ? 0 : alpha, verge[point + (row * points)].A);
                }

                if (alpha == 1)
                    shown.Add(index);
            }
        }

        // Seventy-six points are inside, less whatever of them lies in a piece not built yet.
        Assert.InRange(shown.Count, Defines.nWorldPieceLength, Defines.nLengthCarFrontGameRally + Defines.nLengthCarBackGameRally - 1);

        List<PooledObject> props = PropsInUse();
        Assert.Contains(props, pooled => pooled.bVisible);
        Assert.Contains(props, pooled => !pooled.bVisible);
        Assert.All(props, pooled => Assert.Equal(pooled.nUserData != -1 && Inside(pooled.nUserData), pooled.mObject!.Active));
    });

    [Fact]
    public void The_race_map_frames_the_whole_loop_and_marks_each_car_in_the_field() => Isolated.Run(() =>
    {
        using HeadlessGame game = Launch(new PreparedSave { Mode = PlayMode.Race, Level = 8, Car = 4 });
        game.StartDriving();
        game.Wait(1);

        Assert.True(Minimap.pThis.Owner.Active);
        Assert.Equal((false, true), (Minimap.pThis.pParentRally.Active, Minimap.pThis.pParentRace.Active));
        Assert.Equal(World.getLevelScale() * 474, Minimap.pCamera.OrthographicSize, 0.01f);
        Assert.Equal(World.getMinimapScale() * 13, Minimap.pMarkerPlayerRace.LocalScale.X, 0.01f);
        Assert.True(Vector3.Distance(Player.getBodyCenter() + new Vector3(0, 10, 0), Minimap.pMarkerPlayerRace.Position) < 0.01f);

        int field = CarManager.getNumberAICars();
        Assert.InRange(field, 1, Minimap.pMarkerAIs.Length);
        for (int i = 0; i < Minimap.pMarkerAIs.Length; i++)
        {
            Assert.Equal(i < field, Minimap.pMarkerAIs[i].Active);
            if (i < field)
                Assert.True(Vector3.Distance(CarManager.getCarAI(i)!.getBodyCenter() + new Vector3(0, 10, 0), Minimap.pMarkerAIs[i].Position) < 0.01f);
        }

        // A wreck's marker turns and stays on the road where the car died.
        Car wreck = CarManager.getCarAI(0)!;
        wreck.onExplosion(Score.DeathMode.Explosion);
        game.Wait(1);
        Assert.Same(Minimap.pThis.markerMaterialAIDead, Minimap.pMarkerAIs[0].Get<MeshView>()!.Material);
        Assert.Same(Minimap.pThis.markerMaterialAINormal, Minimap.pMarkerAIs[1 % field].Get<MeshView>()!.Material);

        game.Tap(Key.Back);
        game.WaitUntil(() => !Minimap.pThis.Owner.Active, seconds: 2);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_rally_map_shows_the_road_ahead_only_when_switched_on_and_fades_with_it(bool switchedOn) => Isolated.Run(() =>
    {
        using HeadlessGame game = Launch(new PreparedSave { Mode = PlayMode.Rally, Level = 1, Adjust = () => Profile.bMinimapRally = switchedOn });
        game.StartDriving();
        SetPedals(accelerate: true, brake: false);
        game.Wait(3);

        // Switched off, the HUD doesn't show the map at all.
        Assert.Equal(switchedOn, Minimap.pThis.Owner.Active);
        if (!switchedOn)
            return;

        Assert.Equal((true, false), (Minimap.pThis.pParentRally.Active, Minimap.pThis.pParentRace.Active));
        Assert.Equal(190, Minimap.pCamera.OrthographicSize);

        Assert.True(Vector3.Distance(Player.getBodyCenter() + new Vector3(0, 10, 0), Minimap.pMarkerPlayerRally.Position) < 0.01f);
        for (int slot = 0; slot < Defines.nWorldPieces; slot++)
        {
            Mesh road = World.mPieces[slot].pFilterTrack.Mesh!, map = Minimap.getPiece(slot).pFilter.Mesh!;
            Assert.Equal(road.Colors.Select(color => color.A), map.Colors.Select(color => color.A));

            // The map's road is three times as wide as the real one, about the same middle.
            Vector3 edge = road.Vertices[1] - road.Vertices[0], wide = map.Vertices[1] - map.Vertices[0];
            Assert.Equal(3 * edge.Length(), wide.Length(), 0.01f);
            Assert.True(Vector3.Distance((road.Vertices[0] + road.Vertices[1]) / 2, (map.Vertices[0] + map.Vertices[1]) / 2) < 0.001f);
        }
    });

    private static List<PooledObject> PropsInUse(params WorldPiece?[] pieces) =>
    [
        .. (pieces.Length == 0 ? World.mPieces : pieces.OfType<WorldPiece>()).SelectMany(piece => piece.mPoolsLayers.Cast<ObjectPool>())
            .SelectMany(pool => pool.mList.mList.Take(pool.mList.nItems).Select(item => item.pData!)),
    ];

    private static float Tilt(SceneObject prop)
    {
        Vector3 angles = prop.Rotation.ToEuler();
        return MathF.Max(MathF.Abs(Wrapped(angles.X)), MathF.Abs(Wrapped(angles.Z)));
    }

    private static float Wrapped(float degrees) => ((degrees + 540) % 360) - 180;
}
