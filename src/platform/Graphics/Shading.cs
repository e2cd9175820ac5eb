namespace Corvalle.Platform;

/// <summary>How a material turns its colours, the vertex colours and its texture into a surface.</summary>
public enum Shading
{
    /// <summary>Opaque and lit: base colour × vertex colour × texture. A vertex alpha below 1 makes it glow by as much.</summary>
    Solid,

    /// <summary>Lit like <see cref="Solid"/>, and faded into what lies behind by the vertex alpha.</summary>
    Terrain,

    /// <summary>Lacquer: the base colour, or the detail colour where the vertex alpha is 0, × vertex colour, with reflections.</summary>
    Paint,

    /// <summary>Opaque vertex colours; the vertex alpha runs from mirror (0: chrome, glass) to matt (1: rubber, cloth).</summary>
    Trim,

    /// <summary>Base colour × vertex colour × texture, blended by their alpha, without light.</summary>
    Unlit,

    /// <summary>
    /// For <see cref="Stage.Sky"/>: the tint colour, paler at the horizon. A texture is laid over it by its alpha, lightly
    /// tinted: a panorama of 120 degrees that repeats, from 30 degrees below the horizon to 30 above.
    /// </summary>
    Sky,
}
