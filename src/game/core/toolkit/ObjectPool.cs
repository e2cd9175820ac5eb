namespace Corvalle.Game;

/// <summary>Inactive copies of one template, made in advance. Showing those in use is left to the visibility window.</summary>
public sealed class ObjectPool
{
    public static int debug_id_;

    public readonly ObjectList<PooledObject> mList;
    public readonly string sDebugID;

    /// <param name="prefab_">Without a template the pool is empty.</param>
    public ObjectPool(int max_pooled_objects_, Template? prefab_, SceneObject parent_, string id_)
    {
        sDebugID = id_;
        mList = new ObjectList<PooledObject>(prefab_ is null ? 0 : max_pooled_objects_);
        foreach (ObjectList<PooledObject>.ListItem<PooledObject> slot in mList.mListBackup)
            slot.pData = new PooledObject(prefab_!, parent_, debug_id_++);
    }

    /// <returns>Null when every copy is in use.</returns>
    public PooledObject? enable()
    {
        PooledObject? taken = mList.enable();
        taken?.onEnable(this);
        return taken;
    }

    public void disable(PooledObject? obj_)
    {
        obj_?.onDisable();
        mList.disable(obj_);
    }

    public PooledObject? findByGameObject(SceneObject? object_) =>
        mList.mList.Take(mList.nItems).Select(item => item.pData).FirstOrDefault(pooled => pooled!.mObject == object_);

    public void disableAll()
    {
        while (mList.nItems > 0)
            disable(mList.mList[0].pData);
    }
}
