/*
 * Pairs a shading mode, fixed at construction, with a texture and named colours that can be
 * replaced later. Color and the indexer share one dictionary, so a change through either shows in
 * both.
 */
namespace Corvalle.Platform;

public sealed class Material(string name, Shading shading)
{
    public const string BaseColor = "_BaseColor";
    public const string DetailColor = "_DetailColor";
    public const string Tint = "_Tint";

    private readonly Dictionary<string, Color> colors = [];

    public string Name => name;

    public Shading Shading => shading;

    public Texture? Texture { get; set; }

    /// <summary>The <see cref="BaseColor"/>.</summary>
    public Color Color
    {
        get => this[BaseColor];
        set => this[BaseColor] = value;
    }

    /// <summary>A named colour; white until it is set.</summary>
    public Color this[string property]
    {
        // Reading an unset name adds no entry.
        get => colors.TryGetValue(property, out Color color) ? color : Color.White;
        set => colors[property] = value;
    }
}
