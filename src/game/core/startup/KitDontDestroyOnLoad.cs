/*
 * Keeps its owner through scene loads by flagging it on creation.
 */
namespace Corvalle.Game;

public sealed class KitDontDestroyOnLoad : Component
{
    protected override void OnCreate() => Owner.SurvivesSceneLoad = true;
}
