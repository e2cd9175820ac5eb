namespace Corvalle.Platform;

public enum ParticleFacing
{
    /// <summary>A square that faces the camera, turned by the particle's angle.</summary>
    Camera,

    /// <summary>Faces the camera and is drawn out along its velocity: sparks.</summary>
    Streak,

    /// <summary>Lies in the emitter's ground plane, along the stretch that the emitter travelled: tyre marks.</summary>
    Trail,
}
