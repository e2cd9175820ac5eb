namespace Corvalle.Assets;

/// <summary>
/// How a band accompanies a tune: drum patterns on a grid of sixteenths for one bar (x loud, o soft),
/// where the chords are struck, and how the bass moves.
/// </summary>
internal sealed record Style(string Name, (string Drum, string Pattern)[] Kit, string Comping, float CompLength, string BassLine)
{
    public static readonly Style[] All =
    [
        new("swing", [("ride", "x...x.o.x...x.o."), ("hat", "....x.......x..."), ("brush", "o...o...o...o..."), ("kick", "o.......o.......")], "....x.......x...", 0.45f, "walk"),
        new("bossa", [("rim", "x..x..x...x..x.."), ("shaker", "xooxxooxxooxxoox"), ("kick", "x..o....x..o....")], "x..x..x...x.x...", 0.4f, "bossa"),
        new("surf", [("kick", "x.....x.x......."), ("snare", "....x.......x..."), ("hat", "x.o.x.o.x.o.x.o.")], "x.o.x.o.x.o.x.o.", 0.2f, "surf"),
        new("waltz", [("kick", "x..........."), ("brush", "....o...o..."), ("hat", "....x...x...")], "....x...x...", 0.5f, "waltz"),
        new("polka", [("kick", "x.......x......."), ("snare", "....o.......o..."), ("hat", "..x...x...x...x.")], "..x...x...x...x.", 0.3f, "march"),
        new("shuffle", [("kick", "x.......x......."), ("snare", "....x.......x..."), ("hat", "x.o.x.o.x.o.x.o."), ("shaker", "..o...o...o...o.")], "x.....x.x.....x.", 0.35f, "boogie"),
        new("ballad", [("brush", "x...o...x...o..."), ("ride", "o...o...o...o...")], "x...............", 3.8f, "half"),
    ];

    public static Style Named(string name) => All.FirstOrDefault(style => style.Name == name) ?? throw new FormatException($"\"{name}\" is not a style the band plays.");
}
