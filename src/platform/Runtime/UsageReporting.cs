namespace Corvalle.Platform;

/// <summary>What the application allows a host to report about its use. No host of ours reports anything.</summary>
public sealed class UsageReporting
{
    public bool InitializeOnStartup { get; set; }

    public bool Analytics { get; set; }

    public bool DeviceStatistics { get; set; }

    public bool LimitUserTracking { get; set; }

    public bool PerformanceReports { get; set; }
}
