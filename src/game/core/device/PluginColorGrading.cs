/*
 * Connects the camera's color grading effect with a lookup texture loaded by path. initialize
 * fetches the effect and must run once the camera exists; without it the effect stays null and the
 * calls on it do nothing. Level and garage textures both pass through setEffectTexture.
 */
namespace Corvalle.Game;

/// <summary>Gives the game camera the lookup texture of the level or of the garage.</summary>
public static class PluginColorGrading
{
    public const string sPathLevel = "Grading/level_";
    public const string sPathGarage = "Grading/garage";

    public static ColorGrading? pEffect;
    public static Texture? pLoadedTexture;

    public static void initialize()
    {
        if (GameCamera.pThis is null)
            return;

        pEffect = GameCamera.pThis.vintagePostProcessingEffect;
        // Also drops a texture set earlier, so choose the texture after initialize.
        clearTexture();
    }

    public static void enableEffect(bool enable_) => pEffect?.Enabled = enable_;

    public static bool isEnabledEffect() => pEffect is { Enabled: true };

    public static void clearTexture()
    {
        pEffect?.Lookup = null;
        pLoadedTexture = null;
    }

    public static void setEffectTexture(string path_)
    {
        // Clears the old lookup first, so a load that returns null leaves no texture of the
        // previous place behind.
        clearTexture();
        pLoadedTexture = Engine.Resources.Load<Texture>(path_);
        pEffect?.Lookup = pLoadedTexture;
    }

    /// <summary>The textures count levels from 1.</summary>
    public static void setEffectTextureLevel(int index_) => setEffectTexture(sPathLevel + (index_ + 1));

    public static void setEffectTextureGarage() => setEffectTexture(sPathGarage);
}
