/*
 * Owns the sources, effects and groups behind the game's sound and holds them in static fields, so
 * that static event handlers can reach them. initialize has to run first: it creates the pool and
 * the music source and loads the clips. Single effects borrow any idle source from the pool, while
 * each group plays on its own source and limits how soon it may sound again. Both ways end in
 * play, which applies the player's sound setting. OnStep then advances the engine sound, the
 * groups and the music fade.
 */
namespace Corvalle.Game;

/// <summary>Plays every sound of the game. The rest of the game reports events to it and never touches a source.</summary>
public sealed partial class SoundManager : Component
{
    public const string sPathSounds = "Sounds/";
    /// <summary>
    /// The limit on single effects sounding at once. The death piece and the "more" piece each take
    /// one of these places while they play.
    /// </summary>
    public const int nAudioSourceSinglePoolSize = 10;

    // Volumes, before the player's settings.
    private const float fCarGearChange = 0.65f;
    private const float fCarStart = 1;
    private const float fOutOfFuel = 1;
    private const float fCheer2 = 1;
    private const float fFireworks = 1;
    private const float fRefuel = 1;
    private const float fCarExplosion = 1;
    private const float fBuy = 1;
    private const float fCupProgress = 1;
    private const float fCheerCupDeath = 0.6f;
    private const float fButton1 = 0.4f;
    private const float fButton2 = 1;
    private const float fButton3 = 0.4f;
    private const float fSwoosh = 0.75f;
    private const float fAmbiance = 0.15f;
    private const float fCarImpactSoftMin = 0.8f;
    private const float fCarImpactSoftMax = 1;
    private const float fCarImpactHardMin = 0.7f;
    private const float fCarImpactHardMax = 1;

    public static SoundManager pThis = null!;

    /// <summary>Keeps the menu's demonstration car silent.</summary>
    public static bool bForceSoundEffectsOff;

    private static readonly SoundSource[] mAudioSourceSinglePool = new SoundSource[nAudioSourceSinglePoolSize];
    /// <summary>
    /// Filled with the sources found playing at a pause, so that resuming does not start idle ones
    /// that still hold an old clip.
    /// </summary>
    private static readonly List<SoundSource> mAudioSourcesPaused = [];

    private static readonly SoundEffectSingle mCarGearChange = new(fCarGearChange);
    private static readonly SoundEffectSingle mCarStart = new(fCarStart);
    private static readonly SoundEffectSingle mOutOfFuel = new(fOutOfFuel);
    private static readonly SoundEffectSingle mCheer2 = new(fCheer2);
    private static readonly SoundEffectSingle mFireworks = new(fFireworks);
    private static readonly SoundEffectSingle mRefuel = new(fRefuel);
    private static readonly SoundEffectSingle mCarExplosion = new(fCarExplosion);
    private static readonly SoundEffectSingle mCoinsConsume = new(fBuy);
    private static readonly SoundEffectSingle mCoinsReceive1 = new(fBuy);
    private static readonly SoundEffectSingle mCoinsReceive2 = new(fBuy);
    private static readonly SoundEffectSingle mCupProgress = new(fCupProgress);
    private static readonly SoundEffectSingle mCheerCupDeath = new(fCheerCupDeath);
    private static readonly SoundEffectSingle mButton1 = new(fButton1);
    private static readonly SoundEffectSingle mButton2 = new(fButton2);
    private static readonly SoundEffectSingle mButton3 = new(fButton3);
    private static readonly SoundEffectSingle mSwoosh = new(fSwoosh);
    /// <summary>
    /// Has neither its clip nor its final volume yet: onPlay loads the clip for the current level,
    /// and onMusicDeath sets the volume just before playing.
    /// </summary>
    private static readonly SoundEffectSingle mDeathMusic = new(1);
    private static readonly SoundEffectSingle mMoreMusic = new(1);

    /// <summary>
    /// These groups are null until initialize has run, so no event that uses them may come earlier.
    /// </summary>
    private static SoundEffectGroup mAmbiance = null!;
    private static SoundEffectGroup mCarImpactSoft = null!;
    private static SoundEffectGroup mCarImpactHard = null!;
    private static SoundEffectGroup mCarEngine = null!;

    public static void initialize()
    {
        // The pool and the music source share this parent, and getAllAudioSources searches its
        // children. A source created under another parent would be missed when all are paused or
        // stopped.
        SceneObject parent = Defines.pThis.instancesSingleSounds;
        for (int i = 0; i < nAudioSourceSinglePoolSize; i++)
            mAudioSourceSinglePool[i] = SoundEffect.instantiateAudioSource(1, false, parent);
        mAudioSourceMusic = SoundEffect.instantiateAudioSource(0, true, parent);

        mCarGearChange.mClip = load("gear change");
        mOutOfFuel.mClip = load("out of fuel");
        mCheer2.mClip = load("cheer short");
        mFireworks.mClip = load("fireworks");
        mRefuel.mClip = load("refuel");
        mCarExplosion.mClip = load("explosion");
        mCoinsConsume.mClip = load("coins spent");
        mCoinsReceive1.mClip = load("coins received");
        mCoinsReceive2.mClip = load("coins poured");
        mCupProgress.mClip = load("cup progress");
        mCheerCupDeath.mClip = load("cheer crowd");
        mButton1.mClip = load("button 1");
        mButton2.mClip = load("button 2");
        mButton3.mClip = load("button 3");
        mSwoosh.mClip = load("swoosh");

        mAmbiance = loadGroup(fAmbiance, "night ambience");
        mCarImpactSoft = loadGroup(fCarImpactSoftMin, "impact soft 0", "impact soft 1", "impact soft 2");
        mCarImpactHard = loadGroup(fCarImpactHardMin, "impact hard");
        mCarEngine = new SoundEffectGroup(1);
    }

    /// <summary>With every pooled source busy the effect is dropped.</summary>
    public static void playEffect(SoundEffectSingle effect_, float pitch_ = 1, bool bypass_profile_volume_ = false, bool loop_ = false)
    {
        // Takes the first source that is not playing. The source is not reserved for the effect
        // and can serve a different one as soon as it falls silent.
        if (DebugInfo.bNoSound || Array.Find(mAudioSourceSinglePool, static source => !source.IsPlaying) is not { } source)
            return;

        // Set on every play, because the source may have looped the "more" piece the last time it
        // was used.
        source.Loops = loop_;
        play(source, effect_.mClip, pitch_, effect_.fVolume, bypass_profile_volume_);
    }

    public static void playEffect(SoundEffectGroup group_, float pitch_, float volume_, bool bypass_profile_volume_ = false)
    {
        // A play is accepted only when nFrames is down to zero, and it then sets the count to
        // nSeparation. Requests in between are dropped, not queued, so rapid impacts do not keep
        // restarting the clip.
        if (DebugInfo.bNoSound || group_.nFrames > 0)
            return;

        group_.nFrames = group_.nSeparation;
        play(group_.mSource, group_.mClip.getNextID(), pitch_, volume_, bypass_profile_volume_);
    }

    /// <summary>
    /// An effect does not remember its source, so the source is found by its clip. Only the first
    /// match stops, and nothing happens when the clip is not playing.
    /// </summary>
    public static void stopEffect(SoundEffectSingle effect_) =>
        Array.Find(mAudioSourceSinglePool, source => source.IsPlaying && source.Clip == effect_.mClip)?.Stop();

    public static void pauseAllAudioSources()
    {
        foreach (SoundSource source in getAllAudioSources().Where(source => source.IsPlaying))
        {
            source.Pause();
            mAudioSourcesPaused.Add(source);
        }
    }

    public static void resumeAllAudioSources()
    {
        // Play continues what Pause held. The list is emptied afterwards, or the next resume would
        // start these sources again.
        foreach (SoundSource source in mAudioSourcesPaused)
            source.Play();
        mAudioSourcesPaused.Clear();
    }

    public static void stopAllAudioSources()
    {
        foreach (SoundSource source in getAllAudioSources())
            source.Stop();

        // A run left from the pause screen must not be heard again when a later run resumes.
        mAudioSourcesPaused.Clear();
    }

    protected override void OnCreate()
    {
        pThis = this;
        // Static fields outlive the component, so a new instance clears them. A fade counter left
        // above zero would make startMusicWithFade ignore its first request.
        fTimeMusicInterruptedMenu = fTimeMusicInterruptedGame = 0;
        nFadeMusicFrameCounter = 0;
        fFadeMusicVolumeInitial = 0;
    }

    protected override void OnStep()
    {
        // The groups used below must exist by the time this flag is true.
        if (!GameManager.bInitialized)
            return;

        updateEngineRev();
        mCarEngine.update();
        mCarImpactSoft.update();
        mCarImpactHard.update();
        mAmbiance.update();
        updateMusicFade();
    }

    private static Sound? load(string name_) => Engine.Resources.Load<Sound>(sPathSounds + name_);

    private static SoundEffectGroup loadGroup(float volume_, params string[] names_)
    {
        // The number of names fixes the number of clip slots: the three soft impacts fill mIDs[0]
        // to mIDs[2], from which getNextID picks at each play.
        var group = new SoundEffectGroup(names_.Length) { fVolume = volume_ };
        for (int i = 0; i < names_.Length; i++)
            group.mClip.mIDs[i] = load(names_[i]);
        return group;
    }

    private static void play(SoundSource source_, Sound? clip_, float pitch_, float volume_, bool bypass_profile_volume_)
    {
        // Whatever the source was playing ends before its settings change, so the old clip is not
        // heard at the new pitch or volume.
        source_.Stop();
        source_.Pitch = pitch_;
        // An effect volume of 0.4 with the sound setting at 0.5 gives 0.2; with the bypass it
        // stays 0.4.
        source_.Volume = volume_ * (bypass_profile_volume_ ? 1 : Profile.fVolumeSound);
        source_.Clip = clip_;
        source_.Play();
    }

    /// <summary>
    /// Children without a source are left out, as OfType drops nulls. The query runs anew on each
    /// enumeration.
    /// </summary>
    private static IEnumerable<SoundSource> getAllAudioSources() =>
        Defines.pThis.instancesSingleSounds.Children.Select(child => child.Get<SoundSource>()).OfType<SoundSource>();
}
