/*
 * Reads and writes the single values that LevelFields and World's track reader put together into
 * level files. Each load and its save must agree on the order and width of what they handle, since
 * the stream carries no tags to get back in step by. Numbers pass through loadInt or loadFloat,
 * whose exceptions Storage.loadLevel catches and logs.
 */
namespace Corvalle.Game;

// The fields of level files. A reader throws InvalidDataException for a value that no level can hold.
public static partial class Util
{
    /// <summary>
    /// Checked before the key array is allocated, so a damaged count cannot ask for a huge one. At
    /// 20 bytes a key, the longest curve takes 20,000 bytes after its count.
    /// </summary>
    private const int nMaxCurveKeys = 1000;

    /// <summary>Far beyond any length, angle or factor of a level, yet small enough to square without overflow.</summary>
    private const float fMaxLevelValue = 1e6f;

    public static int loadInt(BinaryReader reader_, int min_, int max_)
    {
        int value = reader_.ReadInt32();
        return value >= min_ && value <= max_ ? value : throw new InvalidDataException($"{value} is not within {min_} to {max_}.");
    }

    public static float loadFloat(BinaryReader reader_)
    {
        float value = reader_.ReadSingle();
        // The test is phrased as "within the limit" because NaN fails every such comparison and so
        // ends in the exception, as the infinities do.
        return MathF.Abs(value) <= fMaxLevelValue ? value : throw new InvalidDataException("A number is huge or not finite.");
    }

    public static void loadAnimationCurve(out Curve curve_, BinaryReader reader_)
    {
        var keys = new Curve.Key[loadInt(reader_, 0, nMaxCurveKeys)];
        for (int i = 0; i < keys.Length; i++)
        {
            // C# evaluates arguments from left to right, so the four reads follow the order in
            // which saveAnimationCurve writes time, value, in tangent and out tangent.
            keys[i] = new Curve.Key(loadFloat(reader_), loadFloat(reader_), loadFloat(reader_), loadFloat(reader_));
            reader_.ReadInt32(); // The tangent mode matters only to a curve editor.
        }

        // Assigned only once all keys are read, so an exception on the way leaves the caller's
        // curve as it was.
        curve_ = new Curve(keys);
    }

    public static void saveAnimationCurve(Curve? curve_, BinaryWriter? writer_)
    {
        if (curve_ is null || writer_ is null)
            return;

        writer_.Write(curve_.Keys.Count);
        foreach (Curve.Key key in curve_.Keys)
        {
            writer_.Write(key.Time);
            writer_.Write(key.Value);
            writer_.Write(key.InTangent);
            writer_.Write(key.OutTangent);
            // Fills the four bytes that loadAnimationCurve skips after each key.
            writer_.Write(0);
        }
    }

    public static Material? loadMaterial(BinaryReader reader_, string folder_)
    {
        string name = reader_.ReadString();
        return name == Defines.sNameNone ? null : Engine.Resources.Load<Material>(folder_ + name);
    }

    public static void saveMaterial(BinaryWriter writer_, Material? material_) => writer_.Write(material_?.Name ?? Defines.sNameNone);

    public static Color loadColor(BinaryReader reader_) =>
        new(loadFloat(reader_), loadFloat(reader_), loadFloat(reader_), loadFloat(reader_));

    public static void saveColor(BinaryWriter writer_, Color color_)
    {
        writer_.Write(color_.R);
        writer_.Write(color_.G);
        writer_.Write(color_.B);
        writer_.Write(color_.A);
    }

    public static Template? loadPrefab(string? path_) => string.IsNullOrEmpty(path_) ? null : Engine.Resources.Load<Template>(path_);

    /// <summary>
    /// Each axis has its own draw: signs of -1, 1 and -1 turn (1, 2, 3) into (-1, 2, -3).
    /// </summary>
    public static Vector3 mulRandSign(Vector3 v_) => v_ * new Vector3(KitRand.randSign(), KitRand.randSign(), KitRand.randSign());
}
