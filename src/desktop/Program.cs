using Corvalle.Desktop;

const int Failed = 1;
const int Misused = 2;

LaunchOptions options;
try
{
    options = LaunchOptions.Parse(args);
}
catch (LaunchException e)
{
    Log.Error($"Corvalle: {e.Message} Try --help.");
    return Misused;
}

if (options.ShowsHelp || options.ShowsVersion)
{
    Log.Message(options.ShowsHelp ? LaunchOptions.Help : $"Corvalle {SystemInfo.ApplicationVersion}");
    return 0;
}

try
{
    using var game = new DesktopGame(options);
    while (!game.IsQuitting)
        game.RunFrame();
    return 0;
}
catch (LaunchException e)
{
    Log.Error($"Corvalle: {e.Message}");
    return Failed;
}
