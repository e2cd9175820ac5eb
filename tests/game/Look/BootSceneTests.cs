/*
 * Builds the boot scene at three picture shapes, runs frames until the clock reaches two seconds,
 * then checks what is left on the screen.
 */
using Corvalle.Content;
using Corvalle.Harness;

namespace Corvalle.Game.Tests;

public class BootSceneTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(3440, 1440)]
    [InlineData(600, 900)]
    public void ThePosterOutlastsItsCoverWithTheLightsOnItsCar(int width, int height) => Isolated.Run(() =>
    {
        using var engine = new BareEngine(width, height);
        Engine.Scene.Define(0, BootScene.Build);
        // Defined empty, so that a load of this scene finds one without building the game.
        Engine.Scene.Define(Booter.nGameSceneIndex, () => []);
        Engine.Scene.Load(0);
        while (Engine.Clock.Time < 2)
            Engine.RunFrame(HeadlessGame.FrameLength);

        Booter booter = Booter.pThis!;
        Assert.True(booter.splash!.IsActiveInScene);
        Assert.Equal(0, booter.splashRenderer!.Material!.Color.A);
        // Measured from the splash, so that one expected offset serves every picture size.
        Vector3 lights = booter.ledOn!.Children[0].Position - booter.splash.Position;
        Assert.Equal(0, lights.X, tolerance: 0.001);
        Assert.Equal(-2.36, lights.Y, tolerance: 0.001);
    });
}
