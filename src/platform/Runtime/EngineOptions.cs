namespace Corvalle.Platform;

public sealed record EngineOptions
{
    public required IHost Host { get; init; }

    /// <summary>Where the preferences and screenshots go.</summary>
    public required string DataFolder { get; init; }

    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public int PictureWidth { get; init; } = 1280;

    public int PictureHeight { get; init; } = 720;

    /// <summary>The system's locale: a two-letter ISO 639-1 code, and a script or a region where it names one ("zh-Hant", "pt-BR").</summary>
    public string Language { get; init; } = "en";

    public DateTime UtcStart { get; init; } = DateTime.UtcNow;
}
