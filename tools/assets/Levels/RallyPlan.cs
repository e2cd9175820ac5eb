namespace Corvalle.Assets;

/// <summary>What a rally's description asks for. assets/levels/README.md explains each line.</summary>
internal sealed class RallyPlan
{
    /// <summary>One bend, or several that turn left and right in turn, and the straight after them.</summary>
    public sealed record Figure(Spread Bends, Spread Degrees, Spread Radius, Spread Straight);

    /// <summary>The figures that a stretch of the rally plays in order, over and over.</summary>
    public sealed record Section(float FromKilometre, Figure[] Figures);

    public RallyPlan(Description description)
    {
        Seed = (int)description.Number("seed");
        Shuffle = (int)description.Number("shuffle");
        Kilometres = description.Number("kilometres");
        JumpSpeed = description.Number("jumpspeed");
        Openness = description.Number("openness");

        Dictionary<string, Figure> figures = description.Lines("figure").ToDictionary(
            words => words[0],
            words => words[1..].Select(description.ParseRange).ToArray() is [var bends, var degrees, var radius, var straight]
                ? new Figure(bends, degrees, radius, straight)
                : throw description.Error("a figure is \"figure NAME BENDS DEGREES RADIUS STRAIGHT\""));
        Sections = [.. description.Lines("from").Select(words => new Section(description.Parse(words[0]), [.. words[1..].Select(Find)]))];
        Filler = Find("kink");
        Valley = figures.GetValueOrDefault("valley");
        Landing = figures.GetValueOrDefault("landing");

        Figure Find(string name) => figures.GetValueOrDefault(name) ?? throw description.Error($"there is no figure \"{name}\"");
    }

    public int Seed { get; }

    public int Shuffle { get; }

    public float Kilometres { get; }

    public float JumpSpeed { get; }

    public float Openness { get; }

    public Section[] Sections { get; }

    /// <summary>Takes the place of a figure that finds no room before the next jump.</summary>
    public Figure Filler { get; }

    /// <summary>Laid at the foot of every descent that speeds a car up well beyond its top speed, when the level names one.</summary>
    public Figure? Valley { get; }

    /// <summary>Laid where the road comes out from under a jump, when the level names one.</summary>
    public Figure? Landing { get; }
}
