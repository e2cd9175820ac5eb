namespace Corvalle.Game;

/// <summary>One clip, played on whichever pooled source is free.</summary>
public sealed class SoundEffectSingle : SoundEffect
{
    public Sound? mClip;

    public SoundEffectSingle(float volume_) => updateVolume(volume_);

    public override void updateVolume(float volume_) => fVolume = Math.Clamp(volume_, 0, 1);
}
