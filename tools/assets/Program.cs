using Corvalle.Assets;

if (args is not [string repository, string builtAssets])
{
    Console.Error.WriteLine("usage: Corvalle.Assets REPOSITORY OUTPUT");
    return 2;
}

// In order: a stage may read what an earlier one wrote.
IAssetStage[] stages =
[
    new LevelStage(),
    new TextureStage(),
    new GradingStage(),
    new FontStage(),
    new SpriteStage(),
    new ParticleStage(),
    new PictureStage(),
    new SoundStage(),
];

var runner = new StageRunner(Path.GetFullPath(repository), Path.GetFullPath(builtAssets));
foreach (IAssetStage stage in stages)
    runner.Run(stage);
return 0;
