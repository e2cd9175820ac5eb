using Corvalle.Game;

namespace Corvalle.Assets;

/// <summary>A level's roadside props: the templates of each layer, how they are placed, and the styles along the road.</summary>
internal static class PropLayers
{
    /// <param name="level">Null for the garage.</param>
    public static void Describe(int? level, PlayMode mode)
    {
    }
}
