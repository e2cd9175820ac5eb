using Corvalle.Game;

namespace Corvalle.Assets;

/// <summary>Writes the track file and the property file of every level from its description in assets/levels.</summary>
internal sealed class LevelStage : IAssetStage
{
    private const string Sources = "assets/levels";

    public string OutputFolder => "Levels";

    // The game's own code decides where the hills lie, and how the files are laid out; the flight over them decides
    // where the road must run straight.
    public IReadOnlyList<string> Inputs =>
        [Sources, "tools/assets/Levels", "tools/harness/JumpFlight.cs", "src/game/track", "src/game/core", "src/content/Scenery"];

    public void Build(string repository, string output)
    {
        for (int level = 0; level < Defines.nLevels; level++)
        {
            Description rally = Read(Defines.sTrackPrefixRally + level);
            var plan = new RallyPlan(rally);
            Write(rally, RallyLayout.Lay(plan, level).ToPath(1 / Defines.fLevelScaleRally[level]), level, PlayMode.Rally);

            Description race = Read(Defines.sTrackPrefixRace + level);
            Write(race, Circuit.ForRace(race, level).ToPath(1 / Defines.fTrackScaleRaceMin[level]), level, PlayMode.Race);
        }

        Description garage = Read(Defines.sTrackGarage);
        Write(garage, Circuit.ForGarage(garage).ToPath(1), level: null, PlayMode.Rally);

        Description Read(string name) => new(Path.Combine(repository, Sources, name + ".track"));

        void Write(Description description, BezierPath path, int? level, PlayMode mode)
        {
            World.mMiddlePath = path;
            Save(description.Name, StorageType.LevelTrack, World.saveLevel);

            WorldProperties.initialize();
            PropertyFile.Describe(level, mode);
            WorldProperties.nSeed = (int)description.Number("seed");
            Save(description.Name, StorageType.LevelProperties, WorldProperties.saveLevel);
        }

        void Save(string name, StorageType type, Action<BinaryWriter> save)
        {
            using var writer = new BinaryWriter(File.Create(Path.Combine(output, Storage.getFileName(name, type) + ".bytes")));
            save(writer);
        }
    }
}
