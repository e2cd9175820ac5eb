namespace Corvalle.Game;

public sealed class PooledObject
{
    public readonly SceneObject mObject;
    public readonly PropObject? pProp;
    public readonly int nDebugId;

    /// <summary>The pool, while the object is in use.</summary>
    public ObjectPool? pParent;

    /// <summary>The track index at which it stands; -1 while it is free.</summary>
    public int nUserData = -1;

    public bool bEnabled;

    /// <summary>Whether the visibility window has it shown.</summary>
    public bool bVisible;

    public PooledObject(Template prefab_, SceneObject parent_, int debug_id_)
    {
        mObject = prefab_.Instantiate();
        nDebugId = debug_id_;
        mObject.Name += $" [id={debug_id_}]";
        mObject.SetParent(parent_, keepWorldPose: true);
        pProp = mObject.Get<PropObject>();
        mObject.Active = false;
    }

    public void onEnable(ObjectPool parent_)
    {
        if (bEnabled)
            return;

        pParent = parent_;
        bEnabled = true;
        mObject.Active = false;
    }

    public void onDisable()
    {
        if (!bEnabled)
            return;

        pProp?.onDisable();
        pParent = null;
        nUserData = -1;
        bEnabled = bVisible = false;
        mObject.Active = false;
    }
}
