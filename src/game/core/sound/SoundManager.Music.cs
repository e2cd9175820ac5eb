/*
 * Runs the background music on one source, where starting a clip replaces the one before. Starts
 * and stops are immediate or faded: beginMusicFade only sets a fade up, and updateMusicFade
 * carries it out, one frame per OnStep. While the frame counter is above zero, new fade requests
 * are ignored; stopMusicFading resets it. The pieces for death and the "more" screen are pooled
 * effects instead, so stopEffect ends them.
 */
namespace Corvalle.Game;

public sealed partial class SoundManager
{
    public const int nFadeMusicFramesMax = 60;
    private const float fMusicVolumeMenu = 0.8f;
    private const float fMusicPitchMenu = 0.8f;

    /// <summary>
    /// Indexed by level, like the death volumes below. Both have ten entries, so a level outside 0
    /// to 9 throws.
    /// </summary>
    private static readonly float[] fMusicVolumeGame = [0.8f, 0.8f, 0.87f, 0.97f, 0.8f, 1, 0.8f, 0.9f, 0.9f, 0.92f];
    private static readonly float[] fMusicVolumeDeath = [0.75f, 0.75f, 0.87f, 0.9f, 0.75f, 0.8f, 0.8f, 0.8f, 0.75f, 0.8f];

    public static SoundSource mAudioSourceMusic = null!;

    // Where each piece goes on from, in seconds.
    private static float fTimeMusicInterruptedMenu;
    private static float fTimeMusicInterruptedGame;

    private static int nFadeMusicFrameCounter;

    /// <summary>The volume that a fade-in ends at or a fade-out starts from.</summary>
    private static float fFadeMusicVolumeInitial;
    private static float fFadeMusicDirection;

    private Sound? mMusicMenu;
    private Sound? mMusicGame;

    /// <returns>Whether the clip was started; one that is already playing goes on.</returns>
    public static bool startMusicImmediate(Sound? clip_, float seek_, float pitch_, float volume_)
    {
        SoundSource music = mAudioSourceMusic;
        // Returning false for the clip already playing keeps startMusicWithFade from fading it in
        // from silence again.
        if (DebugInfo.bNoMusic || (music.IsPlaying && music.Clip == clip_))
            return false;

        stopMusicImmediate();
        if (clip_ is null)
            return false;

        music.Volume = volume_;
        music.Pitch = pitch_;
        music.Clip = clip_;
        music.Position = seek_;
        music.Play();
        return true;
    }

    public static void stopMusicImmediate()
    {
        if (!mAudioSourceMusic.IsPlaying)
            return;

        mAudioSourceMusic.Stop();
        mAudioSourceMusic.Clip = null;
    }

    public static void startMusicWithFade(Sound? clip_, float seek_, float pitch_, float volume_)
    {
        // The counter is tested first, so a request during a fade leaves the source alone. The
        // clip starts at volume 0, with volume_ as the target.
        if (nFadeMusicFrameCounter == 0 && startMusicImmediate(clip_, seek_, pitch_, 0))
            beginMusicFade(volume_, 1);
    }

    public static void stopMusicWithFade()
    {
        if (nFadeMusicFrameCounter == 0)
            beginMusicFade(mAudioSourceMusic.Volume, -1);
    }

    public static void stopMusicFading() => nFadeMusicFrameCounter = 0;

    public static void saveMusicInterruptedTime(out float time_) => time_ = mAudioSourceMusic.Position;

    public static void onMusicMenu()
    {
        pThis.mMusicGame = null;
        pThis.mMusicMenu = load("music menu");
        startMusicWithFade(pThis.mMusicMenu, fTimeMusicInterruptedMenu, fMusicPitchMenu, fMusicVolumeMenu * Profile.fVolumeMusic);
    }

    public static void onMusicGame(int level_, float seek_)
    {
        // A fade-out begun by onPlay would otherwise go on lowering the volume and finally stop
        // the new clip.
        stopMusicFading();
        pThis.mMusicGame = load("music run " + level_);
        startMusicImmediate(pThis.mMusicGame, seek_, 1, fMusicVolumeGame[level_] * Profile.fVolumeMusic);
    }

    public static void onMusicDeath()
    {
        // The music setting is already in this volume, hence the bypass of the sound setting
        // below: level 2 with music at 0.5 gives 0.87 * 0.5 = 0.435.
        mDeathMusic.updateVolume(fMusicVolumeDeath[Profile.getLastLevelLoaded()] * Profile.fVolumeMusic);
        playEffect(mDeathMusic, bypass_profile_volume_: true);
    }

    public static void onResultEnd()
    {
        stopEffect(mDeathMusic);
        onMusicMenu();
    }

    public static void onSliderChangedMusic() => mAudioSourceMusic.Volume = fMusicVolumeMenu * Profile.fVolumeMusic;

    public static void onMore(bool enter_)
    {
        if (enter_)
        {
            stopMusicImmediate();
            mMoreMusic.mClip ??= load("music more");
            playEffect(mMoreMusic, loop_: true);
        }
        else
        {
            onMusicMenu();
            stopEffect(mMoreMusic);
        }
    }

    private static void beginMusicFade(float volume_, float direction_)
    {
        nFadeMusicFrameCounter = nFadeMusicFramesMax;
        fFadeMusicVolumeInitial = volume_;
        fFadeMusicDirection = direction_;
    }

    private static void updateMusicFade()
    {
        if (nFadeMusicFrameCounter < 1)
            return;

        bool fadingIn = fFadeMusicDirection > 0;
        // The cast prevents integer division. With the counter at 30, done is 0.5, so a target of
        // 0.8 gives 0.4.
        float done = (float)(nFadeMusicFramesMax - nFadeMusicFrameCounter) / nFadeMusicFramesMax;
        mAudioSourceMusic.Volume = (fadingIn ? done : 1 - done) * fFadeMusicVolumeInitial;
        // A fade-in leaves its clip playing, while a fade-out must also free the source.
        if (--nFadeMusicFrameCounter == 0 && !fadingIn)
            stopMusicImmediate();
    }
}
