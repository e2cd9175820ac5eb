namespace Corvalle.Platform;

/// <param name="Language">The user's locale: a two-letter ISO 639-1 code, followed by a script or a region where the system names one ("zh-TW").</param>
public sealed record SystemInfo(string Language)
{
    public int ProcessorCount => Environment.ProcessorCount;

    public string DeviceName => Environment.MachineName;

    public int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>0: OpenGL has no portable way to tell.</summary>
    public int GraphicsMemoryMegabytes => 0;

    public static string ApplicationVersion => typeof(SystemInfo).Assembly.GetName().Version!.ToString(3);
}
