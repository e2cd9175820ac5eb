/*
 * Holds either a reader or a writer, so that a layout written once as a run of field calls can
 * load or save a level's properties. The constructor sets one of the two streams and leaves the
 * other null, and each call then acts on the one that is there. Nothing in the stream names a
 * field, so the order of the calls is itself the file format.
 */
namespace Corvalle.Game;

/// <summary>
/// Reads or writes the fields of a level file, so that one description of the layout serves both directions.
/// A field that cannot be read keeps its value.
/// </summary>
internal readonly struct LevelFields
{
    private readonly BinaryReader? pReader;
    private readonly BinaryWriter? pWriter;

    public LevelFields(BinaryReader reader_) => pReader = reader_;

    public LevelFields(BinaryWriter writer_) => pWriter = writer_;

    public bool bReading => pReader is not null;

    /// <summary>
    /// Both bounds are inclusive and are applied on reading. loadInt throws before value_ is
    /// assigned, which is how a refused number leaves the old one in place.
    /// </summary>
    public void field(ref int value_, int min_ = int.MinValue, int max_ = int.MaxValue)
    {
        pWriter?.Write(value_);
        if (pReader is not null)
            value_ = Util.loadInt(pReader, min_, max_);
    }

    public void field(ref float value_)
    {
        pWriter?.Write(value_);
        if (pReader is not null)
            value_ = Util.loadFloat(pReader);
    }

    public void field(ref bool value_)
    {
        pWriter?.Write(value_);
        if (pReader is not null)
            value_ = pReader.ReadBoolean();
    }

    public void field(ref Curve curve_)
    {
        Util.saveAnimationCurve(curve_, pWriter);
        if (pReader is not null)
            Util.loadAnimationCurve(out curve_, pReader);
    }

    public void field(ref Color color_)
    {
        // The writer is asserted non-null in the else branch because a value built by either
        // constructor has one stream or the other.
        if (pReader is not null)
            color_ = Util.loadColor(pReader);
        else
            Util.saveColor(pWriter!, color_);
    }

    public void field(ref Material? material_, string folder_)
    {
        if (pReader is not null)
            material_ = Util.loadMaterial(pReader, folder_);
        else
            Util.saveMaterial(pWriter!, material_);
    }

    public void field(ref Template? prefab_, string folder_)
    {
        if (pReader is not null)
            prefab_ = WorldProperties.loadPrefabNameAndObject(pReader, folder_);
        else
            WorldProperties.savePrefabName(pWriter!, prefab_);
    }

    /// <summary>Four-byte values that are written as 0 and ignored when read.</summary>
    public void reserved(int count_)
    {
        for (int i = 0; i < count_; i++)
        {
            pWriter?.Write(0);
            pReader?.ReadInt32();
        }
    }

    public void trailer()
    {
        // On reading, the string is taken and dropped whatever it says, but a file that ends
        // before it still fails.
        pWriter?.Write(Defines.sNameNone);
        pReader?.ReadString();
    }
}
