namespace Corvalle.Desktop;

/// <summary>What the renderer spends on a frame.</summary>
/// <param name="Samples">Multisampling of the world; with 1, a filter smooths the edges instead.</param>
/// <param name="ShadowMapSize">Texels along a side.</param>
/// <param name="ShadowTaps">Readings of the shadow map for each pixel: 1 or 4.</param>
public sealed record RenderQuality(int Samples, int ShadowMapSize, int ShadowTaps, float Anisotropy)
{
    /// <summary>For drivers that draw on the processor, where each pixel and each texture reading counts.</summary>
    public static readonly RenderQuality Software = new(Samples: 1, ShadowMapSize: 1280, ShadowTaps: 1, Anisotropy: 1);

    public static readonly RenderQuality Hardware = new(Samples: 4, ShadowMapSize: 2048, ShadowTaps: 4, Anisotropy: 8);

    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    public static RenderQuality For(string driverName) =>
        SoftwareDrivers.Any(name => driverName.Contains(name, StringComparison.OrdinalIgnoreCase)) ? Software : Hardware;
}
