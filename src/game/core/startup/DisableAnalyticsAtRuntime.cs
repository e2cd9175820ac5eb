/*
 * Turns off start-up reporting, analytics, device statistics and performance reports, and limits
 * user tracking; Booter calls it first.
 */
namespace Corvalle.Game;

public static class DisableAnalyticsAtRuntime
{
    public static void OnRuntimeMethodLoad()
    {
        UsageReporting reporting = Engine.Reporting;
        reporting.InitializeOnStartup = false;
        reporting.Analytics = false;
        reporting.DeviceStatistics = false;
        reporting.LimitUserTracking = true;
        reporting.PerformanceReports = false;
    }
}
