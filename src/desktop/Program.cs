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
    var game = new DesktopGame(options);
    using (game)
    {
        while (!game.IsQuitting)
            game.RunFrame();
    }

    // A session whose progress did not reach the disk has not ended well, whatever the window showed.
    return game.IsSaved ? 0 : Failed;
}
catch (LaunchException e)
{
    Log.Error($"Corvalle: {e.Message}");
    return Failed;
}
