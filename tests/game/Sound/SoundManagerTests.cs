/*
 * Drives a headless game through a run paused and restarted from the pause screen, then pauses and
 * resumes the second run to check its music's position.
 */
using Corvalle.Harness;
using static Corvalle.Harness.HeadlessGame;

namespace Corvalle.Game.Tests;

public sealed class SoundManagerTests
{
    [Fact]
    public void AfterARunLeftFromThePauseScreenTheNextRunsMusicResumesWhereItPaused() => Isolated.Run(() =>
    {
        using HeadlessGame game = Launch(new PreparedSave());
        // Both runs are checked through this one reference, so the restart must keep the same
        // source.
        SoundSource music = SoundManager.mAudioSourceMusic;
        game.StartRun();
        SetPedals(accelerate: true, brake: false);
        game.WaitUntil(() => music.IsPlaying && music.Position > 1);
        game.Tap(Key.Back);
        Assert.False(music.IsPlaying);
        game.Click(UI.modulePause.Owner.Tree().First(part => part.Name == "Restart"));

        // What the abandoned run had paused is not the next run's to resume: its music would start over.
        game.WaitUntil(() => music.IsPlaying && music.Position > 2);
        game.Tap(Key.Back);
        float pausedAt = music.Position;
        game.Click(UI.modulePlay);
        Assert.True(music.IsPlaying);
        // The last wait puts pausedAt above 2, so music starting over near 0 would fall below the
        // range.
        Assert.InRange(music.Position, pausedAt, pausedAt + 1);
    });
}
