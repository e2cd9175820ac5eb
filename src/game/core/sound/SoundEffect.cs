/*
 * Keeps the volume of an effect, which subclasses may limit or pass on, and builds ready-set sound
 * sources from a shared prefab.
 */
namespace Corvalle.Game;

public abstract class SoundEffect
{
    public float fVolume = 1;

    public static SoundSource instantiateAudioSource(float volume_, bool loop_, SceneObject parent_)
    {
        SoundSource source = Defines.pThis.prefabSingleSound.Instantiate(parent_).Get<SoundSource>()!;
        source.Pitch = 1;
        source.Volume = volume_;
        source.Loops = loop_;
        return source;
    }

    public virtual void updateVolume(float volume_) => fVolume = volume_;
}
