namespace Corvalle.Content;

/// <summary>The plan of a cabin at one height: a rectangle whose ends wrap round over some length.</summary>
internal readonly record struct CabinLevel(
    float Y, float Front, float Rear, float HalfWidth, float FrontWrap = 0.4f, float RearWrap = 0.35f)
{
    private const float Squareness = 2.8f;

    /// <summary>Round the +x half: 0 is the middle of the front, 1 to 2 the straight side, 3 the middle of the rear.</summary>
    public Vector3 At(float round)
    {
        (float sin, float cos) = float.SinCosPi(Math.Min(1, Math.Min(round, 3 - round)) / 2);
        float reach = MathF.Pow(MathF.Pow(Math.Abs(sin), Squareness) + MathF.Pow(Math.Abs(cos), Squareness), -1 / Squareness);
        float z = float.Lerp(Front + FrontWrap, Rear - RearWrap, Math.Clamp(round - 1, 0, 1));
        return new Vector3(HalfWidth * reach * sin, Y, z + reach * cos * (round < 1 ? -FrontWrap : RearWrap));
    }
}
