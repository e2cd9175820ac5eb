/*
 * Attaches copies of templates to scene objects and changes whole subtrees, by emptying them or
 * giving them one material.
 */
namespace Corvalle.Game;

public static partial class Util
{
    /// <returns>Null when the parent or the template is missing, or the copy is no rectangle.</returns>
    public static UiRect? attachChild(UiRect? parent_, Template? prefab_) => attachChild(parent_, prefab_, Vector3.Zero) as UiRect;

    /// <returns>Null when the parent or the template is missing.</returns>
    public static SceneObject? attachChild(SceneObject? parent_, Template? prefab_, Vector3 local_offset_)
    {
        if (parent_ is null || prefab_ is null)
            return null;

        SceneObject copy = prefab_.Instantiate(parent_);
        // The pose is set after parenting and in local terms, so the template's own position,
        // rotation and scale do not survive.
        copy.LocalPosition = local_offset_;
        copy.LocalRotation = Quaternion.Identity;
        copy.LocalScale = Vector3.One;
        return copy;
    }

    /// <summary>
    /// Null can also mean that the copy has no emitter; the copy then still hangs on the parent.
    /// </summary>
    public static ParticleEmitter? attachChildWithParticleSystem(SceneObject? parent_, Template? prefab_, Vector3 local_offset_) =>
        attachChild(parent_, prefab_, local_offset_)?.Get<ParticleEmitter>();

    public static void destroyAllChildren(SceneObject object_)
    {
        // The count is read anew on each pass, so the loop relies on Destroy removing the child
        // from Children at once.
        while (object_.Children.Count > 0)
            object_.Children[^1].Destroy();
    }

    public static void setMaterialRecursively(SceneObject object_, Material material_)
    {
        foreach (SceneObject part in object_.Tree())
            part.Get<MeshView>()?.Material = material_;
    }
}
