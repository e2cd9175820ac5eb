/*
 * Turns particles, ground shadows and debug lines into quads for the shared batch. Gather has to
 * run first for a view, because it fills the emitter list that both drawing methods read.
 * DrawOnGround takes trails and shadow patches under a depth bias; DrawInAir takes the remaining
 * particles and, in views with a sky, the lines. Each of the two opens the batch through Begin and
 * ends with a flush.
 */
using Silk.NET.OpenGL;

namespace Corvalle.Desktop;

/// <summary>Draws particles, the dark patches under cars, and development lines.</summary>
internal sealed class EffectPainter(GL gl, TextureStore textures, QuadBatch quads, View view)
{
    /// <summary>What lies on the ground is lifted by this much, in world units, and drawn nearer by this many pixels' slope.</summary>
    private const float GroundLift = 0.04f, GroundBias = -3;

    /// <summary>The search for the ground starts this far above the object, which may have sunk into it.</summary>
    private const float GroundSearchRise = 1;

    /// <summary>The height above the ground at which a patch has faded away.</summary>
    private const float PatchFadeHeight = 9;

    /// <summary>A streak covers the way that its particle goes in this time.</summary>
    private const float StreakSeconds = 0.04f;

    private const float LineWidth = 0.1f;

    private readonly GpuTexture patch = textures.UploadSprite(PaintPatch());
    private readonly List<ParticleEmitter> emitters = [];

    /// <summary>Finds the emitters that the view shows; false when there are none.</summary>
    public bool Gather()
    {
        emitters.Clear();
        foreach (ParticleEmitter emitter in Engine.Stage.Emitters)
        {
            if (!emitter.Particles.IsEmpty && view.Camera.Sees(emitter.Owner.Layer))
                emitters.Add(emitter);
        }
        // False says nothing about patches and lines, which the drawing methods take straight from
        // the stage.
        return emitters.Count > 0;
    }

    public void DrawOnGround()
    {
        Begin();
        gl.SetDepthBias(GroundBias);
        foreach (ParticleEmitter emitter in emitters)
        {
            if (emitter.Style.Facing == ParticleFacing.Trail)
                AddParticles(emitter);
        }
        foreach (GroundShadow shadow in Engine.Stage.GroundShadows)
        {
            if (view.Camera.Sees(shadow.Owner.Layer))
                AddPatch(shadow);
        }
        quads.Flush();
        // The bias is GL state that applies when quads are drawn, not when they are added, so it
        // may be reset only after the flush; left set, it would shift whatever is drawn next.
        gl.SetDepthBias(0);
    }

    public void DrawInAir()
    {
        Begin();

        // Fire shines through its smoke.
        foreach (bool isAdditive in (ReadOnlySpan<bool>)[false, true])
        {
            foreach (ParticleEmitter emitter in emitters)
            {
                if (emitter.Style.Facing != ParticleFacing.Trail && emitter.Style.IsAdditive == isAdditive)
                    AddParticles(emitter);
            }
        }
        if (view.Camera.ShowsSky)
        {
            foreach (DebugLine line in Engine.Stage.Lines)
                AddLine(line);
        }
        quads.Flush();
    }

    /// <summary>A rounded square that is densest in the middle.</summary>
    private static Bitmap PaintPatch()
    {
        const int Side = 64;
        var bitmap = new Bitmap(Side, Side);
        for (int i = 0; i < bitmap.Pixels.Length; i++)
        {
            // Maps the pixel to its distance from the middle along each axis: columns 0 and 63
            // both give 1, column 31 about 0.016.
            Vector2 fromMiddle = Vector2.Abs(new Vector2(i % Side, i / Side) / (Side - 1) * 2 - Vector2.One);
            // The cube root of the summed cubes has rounded squares as its contours: the middle of
            // an edge is at 1, a corner at about 1.26.
            float distance = MathF.Cbrt(Vector2.Dot(fromMiddle * fromMiddle, fromMiddle));
            // Density is full up to a distance of 0.45 and gone at 1, so the corners are empty.
            float density = Math.Clamp((1 - distance) / 0.55f, 0, 1);
            // The smoothstep softens both ends of the ramp, and the multiplication copies the byte
            // into all four channels, as premultiplied white. At distance 0.725 density is 0.5,
            // the byte is 127 and the pixel 0x7F7F7F7F.
            bitmap.Pixels[i] = 0x01010101 * (uint)(byte.MaxValue * density * density * (3 - 2 * density));
        }
        return bitmap;
    }

    private void Begin()
    {
        gl.SetState(Blending.On, Depth.Test);
        quads.Begin(view.ToClip);
    }

    private void AddPatch(GroundShadow shadow)
    {
        Pose pose = shadow.Owner.DrawnPose;
        Vector3 above = pose.Position + Vectors.Up * GroundSearchRise;
        if (!view.Shows(above, PatchFadeHeight) || !Engine.Physics.FindGround(above, PatchFadeHeight, out Vector3 point, out Vector3 normal))
            return;

        // Crossing the object's right with the ground's normal gives a direction that lies in the
        // slope, so the patch turns with the object but tilts with the ground.
        Vector3 along = Vector3.Cross(pose.Rotation.Rotate(Vectors.Right), normal).Normalized() * shadow.OrthographicSize;
        Quad quad = Quad.Around(point + normal * GroundLift, Vector3.Cross(normal, along) * shadow.Aspect, along);
        // The height includes the search rise, so an object on the ground measures 1 and gets 1.25
        // * 8/9, capped at full opacity. Fading begins at 1.8; at 5.4 half is left, and at 9
        // nothing.
        float opacity = shadow.Opacity * Math.Min(1, 1.25f * (1 - (above.Y - point.Y) / PatchFadeHeight));
        quads.Add(patch.Handle, quad, Quad.WholeTexture, Rgba.Premultiplied(new Color(0.02f, 0.02f, 0.07f, opacity)));
    }

    private void AddLine(in DebugLine line)
    {
        // Being square to both the line and the direction from the eye, the width turns the
        // ribbon's face to the camera. The quad below is given a corner and full edges, so it
        // starts half a width to the side.
        Vector3 along = line.To - line.From, across = Vector3.Cross(along, line.From - view.Eye).Normalized() * LineWidth;
        quads.Add(QuadBatch.Plain, new Quad(line.From - across / 2, across, along), Quad.WholeTexture, Rgba.Premultiplied(line.Color));
    }

    private void AddParticles(ParticleEmitter emitter)
    {
        ParticleStyle style = emitter.Style;
        uint texture = style.Texture is null ? QuadBatch.Plain : textures.Sprite(style.Texture).Handle;
        foreach (ref readonly Particle particle in emitter.Particles)
        {
            float size = style.SizeOf(particle);
            // The travel is added because a trail reaches back from the particle by that much.
            if (!view.Shows(particle.Position, size + particle.Travel.Length()))
                continue;
            Rgba color = Rgba.Premultiplied(style.ColorOf(particle));
            // This has to be tested before additive particles have their alpha set to zero below.
            if (color.A == 0)
                continue;
            Quad quad = style.Facing switch
            {
                ParticleFacing.Trail => Trail(particle, size / 2),
                ParticleFacing.Streak => Streak(particle, size / 2),
                _ => Billboard(particle, size / 2),
            };
            // The blend function keeps one minus alpha of what is behind. With alpha 0 a glow of
            // 0.3 over 0.5 gives 0.8; with alpha 0.6 it would cover and give 0.5.
            quads.Add(texture, quad, Quad.WholeTexture, style.IsAdditive ? color with { A = 0 } : color);
        }
    }

    private static Quad Trail(in Particle particle, float radius)
    {
        Vector3 across = Vector3.Cross(particle.Normal, particle.Travel).Normalized() * radius;
        // The centre lies half a travel back, so the quad runs from where the particle was to
        // where it is.
        return Quad.Around(particle.Position - particle.Travel / 2 + particle.Normal * GroundLift, across, particle.Travel / 2);
    }

    private Quad Streak(in Particle particle, float radius)
    {
        Vector3 across = Vector3.Cross(particle.Velocity, view.Forward).Normalized() * radius;
        // A particle that flies straight along the view has no direction on the screen to be
        // stretched in.
        if (across == Vector3.Zero)
            return Billboard(particle, radius);
        // The cross product points along the velocity as seen on the screen and is one radius
        // long. At 50 units per second the streak gains one unit at each end, two in all.
        return Quad.Around(particle.Position, across, Vector3.Cross(view.Forward, across) + particle.Velocity * (StreakSeconds / 2));
    }

    private Quad Billboard(in Particle particle, float radius)
    {
        // Drawn a little nearer than it is, a puff on the road is not cut in half by it.
        Vector3 nearer = view.Camera.IsOrthographic ? Vector3.Zero : (view.Eye - particle.Position).Normalized() * (0.6f * radius);
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
        // Turns the view's right and up axes by the particle's angle, keeping the quad parallel to
        // the screen; at 90 degrees right becomes up, and up becomes left.
        return Quad.Around(particle.Position + nearer, (view.Right * cos + view.Up * sin) * radius, (view.Up * cos - view.Right * sin) * radius);
    }
}
