/*
 * Turns game events into effects, music changes and stops on the shared sources. A run goes from
 * onPlay, which fades the menu music out and loads the piece for the run's end, through
 * onDeathBegin to onDeathEnd. onPause and onResume belong together, since resuming restarts just
 * the sources that pausing noted.
 */
namespace Corvalle.Game;

public sealed partial class SoundManager
{
    public static void onMain()
    {
        bForceSoundEffectsOff = true;
        onMusicMenu();
    }

    public static void onGarage() { }

    public static void onPlay()
    {
        bForceSoundEffectsOff = false;
        // The position has to be read while the menu piece is still on the source; onMusicMenu
        // later seeks to it.
        saveMusicInterruptedTime(out fTimeMusicInterruptedMenu);
        stopMusicWithFade();
        fTimeMusicInterruptedGame = 0;
        setEngineSound();
        adjustDependentOnFixedFPS();
        mDeathMusic.mClip = load("music end " + Profile.getLastLevelLoaded());
    }

    public static void onPause() => pauseAllAudioSources();

    public static void onResume() => resumeAllAudioSources();

    public static void onCheckpoint()
    {
        mAmbiance.mSource.Stop();
        playEffect(mFireworks);
        playEffect(mRefuel);
    }

    public static void onDeathBegin()
    {
        mCarEngine.mSource.Stop();
        stopMusicImmediate();
        playEffect(mAmbiance, 1, fAmbiance);
        if (Score.getDeathMode() is Score.DeathMode.Explosion or Score.DeathMode.Fall)
            playEffect(mCarExplosion, drawCrashPitch());
    }

    public static void onDeathEnd(bool button_sound_, bool death_music_)
    {
        // Comes first because the death piece plays on a pooled source and would be silenced by a
        // later stop.
        stopAllAudioSources();
        if (death_music_)
            onMusicDeath();
    }

    public static void onCup() => playEffect(mCheerCupDeath);

    public static void onCupProgress1() => playEffect(mCheerCupDeath);

    public static void onCupProgress2() => playEffect(mCupProgress);

    public static void onNewBestOrPlace() => playEffect(mCheer2);

    /// <summary>
    /// The second argument is a range, so the pitch lies between 1 and 1.4.
    /// </summary>
    public static void onFirework() => playEffect(mFireworks, KitRand.randFloat(1, 0.4f));

    public static void onSwoosh() => playEffect(mSwoosh);

    public static void onCoinsReceive() => playEffect(mCoinsReceive1);

    public static void onCoinsReceiveResult() => playEffect(mCoinsReceive2);

    public static void onCoinsConsume() => playEffect(mCoinsConsume);

    /// <summary>
    /// 0.7 is the pitch; the loudness comes from the effect's own fVolume.
    /// </summary>
    public static void onButton1() => playEffect(mButton1, 0.7f);

    public static void onButton2() => playEffect(mButton2, 0.7f);

    public static void onButton3() => playEffect(mButton3, 0.65f);

    public static void onShowTutorialUpgrade() => mAmbiance.mSource.Stop();

    public static void onCarUnlocked() { }

    public static void onLevelUnlocked() { }

    /// <summary>
    /// Needs the groups that initialize builds.
    /// </summary>
    private static void adjustDependentOnFixedFPS()
    {
        mAmbiance.configure(true, 3.5f, fAmbiance);
        mCarImpactSoft.configure(false, 0.3f, fCarImpactSoftMin);
        mCarImpactHard.configure(false, 0.3f, fCarImpactHardMin);
    }
}
