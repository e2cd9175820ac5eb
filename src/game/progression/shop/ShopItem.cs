namespace Corvalle.Game;

/// <summary>A car or a level: locked until it is bought with coins.</summary>
public class ShopItem
{
    public enum Type
    {
        None = 0,
        UnlockableCar = 1,
        UnlockableLevel = 2,
    }

    private const float fPriceUnset = 2147483648f;

    public string sDebugID = "no debug ID";
    public float fPriceNumeric = fPriceUnset;
    public bool bLocked = true;
    public Type mType = Type.None;

    public void setDebugID(string debug_id_) => sDebugID = debug_id_;

    public string getDebugID() => sDebugID;

    public void setType(Type type_) => mType = type_;

    public Type getType() => mType;

    public void setPriceNumeric(float p_) => fPriceNumeric = p_;

    public float getPriceNumeric() => fPriceNumeric;

    public bool isLocked() => bLocked;

    public void unlock() => bLocked = false;

    public virtual void save(string prefix_) => StorageBase.saveBool(prefix_ + Profile.sID_ShopItem_bLocked, bLocked);

    public virtual void load(string prefix_) => bLocked = loadLocked(prefix_);

    /// <summary>Takes over whatever the save being read has achieved beyond this item.</summary>
    /// <returns>Whether anything changed.</returns>
    public virtual bool loadBestValues(string prefix_) => Merge.take(ref bLocked, bLocked && loadLocked(prefix_));

    private static bool loadLocked(string prefix_) => StorageBase.loadBool(prefix_ + Profile.sID_ShopItem_bLocked, true);
}
