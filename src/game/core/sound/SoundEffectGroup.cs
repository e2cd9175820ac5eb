namespace Corvalle.Game;

/// <summary>Clips that take turns on a source of their own, with a gap between plays.</summary>
public sealed class SoundEffectGroup(int clips_) : SoundEffect
{
    public readonly int nClip = clips_;
    public readonly RandomNoRepeat<Sound?> mClip = new(clips_, true);
    public readonly SoundSource mSource = instantiateAudioSource(0, false, Defines.pThis.instancesSingleSounds);

    /// <summary>The gap, in physics steps.</summary>
    public int nSeparation;

    /// <summary>Steps until the next play is allowed.</summary>
    public int nFrames;

    public override void updateVolume(float volume_) => mSource.Volume = fVolume = volume_;

    /// <param name="gap_">In seconds, counted at the current step rate.</param>
    public void configure(bool loop_, float gap_, float volume_)
    {
        mSource.Loops = loop_;
        nSeparation = (int)(gap_ * GameManager.nFixedFPS);
        updateVolume(volume_);
    }

    public void stopAndBlock(int frames_)
    {
        mSource.Stop();
        nFrames = frames_;
    }

    public void update()
    {
        if (nFrames > 0)
            nFrames--;
    }
}
