/*
 * Checks what the engine computes over time: easing, tweens, curves and particles. Easing and
 * curves are evaluated directly, while tweens and emitters advance only through RunFrames, at 1/60
 * s a frame, so the frame counts here stand for durations.
 */
namespace Corvalle.Platform.Tests;

public sealed class AnimationTests : EngineTest
{
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.75f)]
    [InlineData(Ease.InOutQuadratic, 0.125f, 0.875f)]
    [InlineData(Ease.InCubic, 0.0156f, 0.4219f)]
    [InlineData(Ease.InOutCubic, 0.0625f, 0.9375f)]
    [InlineData(Ease.InOutQuartic, 0.0313f, 0.9688f)]
    [InlineData(Ease.InOutCircular, 0.067f, 0.933f)]
    [InlineData(Ease.OutExponential, 0.8232f, 0.9945f)]
    [InlineData(Ease.InOutExponential, 0.0156f, 0.9844f)]
    public void EasesHaveTheirUsualShapes(Ease ease, float atOneQuarter, float atThreeQuarters)
    {
        Assert.Equal(atOneQuarter, ease.Apply(0.25f), 0.0001f);
        Assert.Equal(atThreeQuarters, ease.Apply(0.75f), 0.0001f);
    }

    [Fact]
    public void APauseStopsOnlyGameTimeTweensAndEachCompletesOnce()
    {
        float game = 0, real = 0;
        int completions = 0;
        Tween inGameTime = Engine.Tweens.Value(1, 5, 0.5f, value => game = value).OnComplete(() => completions++);
        Tween inRealTime = Engine.Tweens.Value(1, 5, 0.5f, value => real = value).InRealTime().OnComplete(() => completions++);
        Engine.Tweens.Timer(1).OnComplete(() => completions++).Cancel();
        Engine.Clock.TimeScale = 0;
        // 40 frames last about 0.67 s, longer than either tween. The paused one has not even
        // written its starting 1, and the cancelled timer adds no completion.
        RunFrames(40);
        Assert.Equal((0, 5, 1), (game, real, completions));

        // Only the unfinished tween still has a completion to run; its value is not moved to the
        // end.
        inGameTime.Cancel(runCompletion: true);
        inRealTime.Cancel(runCompletion: true);
        RunFrames(1);
        Assert.Equal((0, 2, 0), (game, completions, Engine.Tweens.Count));
    }

    /// <summary>
    /// At time 1, halfway, the keys average 3 and the first tangent adds 2 * 2 / 8 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(1, 3.5f)]
    [InlineData(2, 4)]
    [InlineData(9, 4)]
    public void ACurveFollowsItsTangentsAndHoldsItsEnds(float time, float value) =>
        Assert.Equal(value, new Curve(new Curve.Key(0, 2, OutTangent: 2), new Curve.Key(2, 4)).Evaluate(time));

    [Fact]
    public void AnEmitterKeepsItsRateAndItsParticlesOutliveIt()
    {
        ParticleEmitter emitter = Engine.Scene.Add(new SceneObject()).Add(new ParticleEmitter(new() { Life = 1, Burst = 5 }) { Rate = 100 });
        emitter.Play();
        RunFrames(30);
        emitter.Stop();
        RunFrames(20);
        // Half a second at 100 a second, plus the burst of 5, makes 55.
        Assert.InRange(emitter.Particles.Length, 54, 55);
        RunFrames(42);
        Assert.Equal(0, emitter.Particles.Length);
    }
}
