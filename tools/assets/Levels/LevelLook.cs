using Corvalle.Game;
using static Corvalle.Game.WorldProperties;

namespace Corvalle.Assets;

/// <summary>A level's ground, sky and light.</summary>
internal static class LevelLook
{
    /// <param name="level">Null for the garage.</param>
    public static void Describe(int? level, PlayMode mode)
    {
        Array.Fill(nSideStrips, 12);
        Array.Fill(fSideSkewStep, 3.5f);
        nLightRotation = 55;
        mSkyboxColor1 = Color.Hex(0x8CC8E8);
        mSkyboxColor2 = Color.Hex(0xF2C89A);

        // Only their names are written.
        pMaterialTrack = new Material("Plain", Shading.Terrain);
        pMaterialSide = new Material("Plain", Shading.Terrain);
        pMaterialSkybox = new Material("Plain", Shading.Sky);
    }
}
