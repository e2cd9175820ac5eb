using Corvalle.Harness;

namespace Corvalle.Game.Tests;

/// <summary>What a car hits is what it sees: every prop's collider stands where its model is drawn, as tall and as turned.</summary>
public class PropColliderTests
{
    // Units and degrees.
    private const float MostOffset = 0.01f, MostTurn = 0.01f, MostSizeDifference = 0.001f;

    public static TheoryData<PlayMode, int> Runs => PropClearanceTests.Runs;

    /// <summary>Builds the ring piece by piece once round the loop and measures every prop that meets cars as it is placed.</summary>
    [Theory]
    [MemberData(nameof(Runs))]
    public void EveryPropsColliderStandsWhereAndAsItsModelIsDrawn(PlayMode mode, int level) => Isolated.Run(() =>
    {
        using HeadlessGame game = HeadlessGame.Launch(new PreparedSave { Mode = mode, Level = level });
        game.StartDriving();
        int pieces = World.mMiddleDiscrete.numPoints() / Defines.nWorldPieceLength + 1, measured = 0;
        float offset = 0, turn = 0, size = 0;
        for (int p = 0; p < pieces; p++)
        {
            int slot = World.nPieceIndexNext;
            World.onDisablePiece(slot);
            World.enablePiece();
            foreach (ObjectPool pool in World.mPieces[slot].mPoolsLayers)
            {
                for (int i = 0; i < pool.mList.nItems; i++)
                {
                    if (pool.mList.mList[i].pData is not { pProp: { } model } || model.pCollider?.Get<BoxCollider>() is not { } box)
                        continue;

                    // The model's own box: as the collider's, but on the model's pose.
                    Pose hit = box.Owner.WorldPose, seen = model.prop.WorldPose;
                    offset = MathF.Max(offset, Vector3.Distance(hit.ToWorld(box.Center), seen.ToWorld(box.Center)));
                    turn = MathF.Max(turn, Angle(hit.Rotation, seen.Rotation));
                    Vector3 apart = Vector3.Abs(box.Size * hit.Scale - box.Size * seen.Scale);
                    size = MathF.Max(size, MathF.Max(apart.X, MathF.Max(apart.Y, apart.Z)));
                    measured++;
                }
            }
        }

        string figures = $"{mode} {level}: {measured} props, collider off its model by up to {offset:0.000} units, turned {turn:0.00} degrees, sized {size:0.000}";
        Assert.True(measured > 0, figures);
        Assert.True(offset <= MostOffset && turn <= MostTurn && size <= MostSizeDifference, figures);
    });

    /// <summary>The turn from one rotation to the other, in degrees.</summary>
    private static float Angle(Quaternion a, Quaternion b)
    {
        Quaternion turn = Quaternion.Normalize(Quaternion.Conjugate(a) * b);
        return float.RadiansToDegrees(2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)));
    }
}
