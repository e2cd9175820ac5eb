/*
 * Runs the measuring or the picture mode and turns a LaunchException into exit code 2.
 */
using Corvalle.Harness;
using Corvalle.Shots;

try
{
    Request request = Request.Parse(args);
    using var data = new TemporaryFolder();
    return request.Folder is null ? FrameRates.Measure(request, data.Path) : Photographer.Shoot(request, request.Folder, data.Path);
}
catch (LaunchException e)
{
    Log.Error(e.Message);
    return 2;
}
