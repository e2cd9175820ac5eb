/*
 * Builds the rig with two children: a smoothed eye that carries the camera and the grading, and an
 * orbit point. The GameCamera on the root holds references to them. The camera's layer mask is a
 * complement, so a new layer shows in the world picture unless it is listed there.
 */
namespace Corvalle.Content;

/// <summary>The camera that shows the world, with its colour grading.</summary>
public static class CameraRig
{
    public static SceneObject Build()
    {
        var rig = new SceneObject("Camera Rig");
        SceneObject eye = rig.AddChild(new SceneObject("Game Camera") { IsSmoothed = true });
        rig.Add(new GameCamera
        {
            gameCameraTransform = eye,
            pCamera = eye.Add(new Camera
            {
                Order = DrawOrder.World,
                ShowsSky = true,
                Layers = ~Camera.LayerMask(
                    Layers.Canvas, Layers.Splash, Layers.Minimap, Layers.ParticlesUnderCanvas, Layers.ParticlesOverCanvas),
            }),
            vintagePostProcessingEffect = eye.Add(new ColorGrading()),
            gameCameraHelper = rig.AddChild(new SceneObject("Orbit Point")),
        });
        return rig;
    }
}
