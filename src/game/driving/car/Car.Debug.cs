/*
 * Helps to test a car through its ordinary placing, fuel and damage methods, which change the live
 * car's state.
 */
namespace Corvalle.Game;

// Aids for development; nothing here runs in ordinary play.
public sealed partial class Car
{
    private const float fDebugLineLengthMax = 1.5f;
    private const float fResetOnRoadFuelPause = 1;

    public void debug_resetOnRoad()
    {
        bounceUpStart();
        placeAt(World.mMiddleDiscrete.get(nClosestSegPointBodyIndex1));
        turnAlongTrack(nClosestSegPointBodyIndex1);
        disableFuelConsumptionTemporary(fResetOnRoadFuelPause);
        bFell = false;
        nExplodeFramesFlipped = 0;
    }

    public static void debug_Line(Vector3 from_, Vector3 vector_, Color color_) =>
        Engine.Stage.DrawLine(from_, from_ + vector_.Normalized() * Math.Min(vector_.Length(), fDebugLineLengthMax), color_);

    public (float topSpeed, float drag) debug_getGearsInfo() => (fCurrentGearTopSpeed, fCurrentDrag);

    /// <summary>Blows the car up with one hard impact.</summary>
    public void test()
    {
        // Health above 0 gets past applyDamage's check for exploded cars, and 1 leaves little to
        // lose. The ratios of -1 make it use the car's own speed.
        fHealth = 1;
        applyDamage(true, Owner.Position, -1, -1);
    }
}
