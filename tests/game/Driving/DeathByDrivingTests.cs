using Corvalle.Harness;
using static Corvalle.Harness.HeadlessGame;

namespace Corvalle.Game.Tests;

/// <summary>A run ends by the tank or by the props with nothing but the accelerator held down.</summary>
public sealed class DeathByDrivingTests
{
    private const double MaxSeconds = 400;

    public static TheoryData<int, int, Score.DeathMode> Ends => new()
    {
        // The steady car keeps to the forest's road until the tank is dry; on the coast, the props that line the sharp
        // bends now catch it first.
        { 0, 4, Score.DeathMode.OutOfFuel },

        // The fragile, fast car slides wide into the props of the bends.
        { 7, 7, Score.DeathMode.Explosion },
    };

    [Theory]
    [MemberData(nameof(Ends))]
    public void Flat_out_a_run_ends(int car, int level, Score.DeathMode end) => Isolated.Run(() =>
    {
        using var folder = new TemporaryFolder();
        new PreparedSave { Mode = PlayMode.Rally, Level = level, Car = car }.Write(folder.Path);
        using HeadlessGame game = Launch(folder.Path);
        game.StartDriving();

        SetPedals(accelerate: true, brake: false);
        game.WaitUntil(Score.isDead, MaxSeconds);

        Car player = Player;
        Assert.Equal(end, Score.getDeathMode());
        Assert.Equal(end != Score.DeathMode.OutOfFuel, player.hasExploded());
        Assert.All(player.mDetachedWheels, wheel => Assert.Equal(player.hasExploded(), wheel is not null));
    });
}
