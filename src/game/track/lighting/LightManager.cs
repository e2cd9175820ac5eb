namespace Corvalle.Game;

/// <summary>Sets the two lights, the ambient light and the sky for a level, the garage and the main menu.</summary>
public static class LightManager
{
    private const int nLevelMoonlit = 6;

    private static readonly Color mColorMoonlight = Color.Hex(0xE8FFAF);

    /// <summary>The main light's pitch in degrees when the player's car was spawned; the camera keeps it so.</summary>
    public static float fInitialLightAngleX;

    public static void reset() => fInitialLightAngleX = 0;

    public static void onWorldPropertiesApply(int level_)
    {
        if (level_ < 0)
            return;

        Color carLight = Color.White;
        if (level_ == nLevelMoonlit)
            carLight = WorldProperties.mColorLight = mColorMoonlight;

        float intensity = WorldProperties.fLightIntensity + Defines.fExtraLightIntensity[level_];
        setMainLight(intensity, WorldProperties.nLightRotation, WorldProperties.mColorLight);
        setAmbientLight(WorldProperties.mColorAmbientLight);
        setSkybox(WorldProperties.pMaterialSkybox, WorldProperties.mSkyboxColor1);
        setCarLight(Defines.fLightIntensityCar[level_], Defines.mLightcarRotationPlay, carLight);
    }

    public static void onEnterGarage()
    {
        setCarLight(Defines.fLightIntensityCarGarage, Defines.mLightcarRotationGarage, Color.White);
        setAmbientLight(Defines.mAmbientLightGarage);
        setSkybox(WorldProperties.pMaterialSkybox, Defines.mColorLightGarage);
    }

    public static void onExitGarage() => setAmbientLight(WorldProperties.mColorAmbientLight);

    public static void onEnterMain() => setAmbientLight(Defines.mAmbientLightMain);

    public static void onExitMain() { }

    public static void setMainLight(float intensity_, float angle_, Color color_) =>
        setLight(Defines.pThis?.mainLight, intensity_, new Vector3(angle_, 0, 0), color_);

    public static void setCarLight(float intensity_, Vector3 angles_, Color color_) =>
        setLight(Defines.pThis?.carLight, intensity_, angles_, color_);

    public static void setAmbientLight(Color color_) => Engine.Stage.AmbientLight = color_;

    public static void setSkybox(Material? material_, Color color_)
    {
        material_?[Material.Tint] = color_;
        Engine.Stage.Sky = DebugInfo.bNoSkyBox ? null : material_;
    }

    /// <summary>A level read outside the game scene, as the asset build and the tools read them, has no lights to set.</summary>
    private static void setLight(Light? light_, float intensity_, Vector3 angles_, Color color_)
    {
        if (light_ is null)
            return;

        light_.Intensity = intensity_;
        light_.Color = color_;
        light_.Owner.Rotation = Rotations.Euler(angles_);
    }
}
