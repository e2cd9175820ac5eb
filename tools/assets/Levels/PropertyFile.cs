using Corvalle.Game;

namespace Corvalle.Assets;

/// <summary>Everything in a property file that is about a level's look: its ground and light, then its props.</summary>
internal static class PropertyFile
{
    /// <summary>Fills in <see cref="WorldProperties"/>, whose layers, styles, curves and templates have just been reset.</summary>
    /// <param name="level">Null for the garage.</param>
    public static void Describe(int? level, PlayMode mode)
    {
        LevelLook.Describe(level, mode);
        PropLayers.Describe(level, mode);
    }
}
