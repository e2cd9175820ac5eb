/*
 * Colours car materials, from slider ratios in the profile for the player's car and from a random
 * ratio for an opponent. Both go through getPaint, where getPureColor finds the hue and
 * changeColorKeepWhiteLevel squeezes it into the brightness range of the car's default colour. The
 * player's colours reach the materials through applyColors and the car's own index and property
 * tables, whereas setCarsAIRandomColor writes to the two body materials directly. A stored ratio
 * of -1 means that no colour was chosen.
 */
namespace Corvalle.Game;

/// <summary>Paint: a slider's position becomes a colour that is no brighter or darker than the model's own.</summary>
public static class CarCustomize
{
    public const float fRGBMax = 1;

    // The slider runs through the hues in six sevenths; black and white share the last.
    private const float fSeventh = 1f / 7;
    private const float fRatioWhite = 0.92857146f;
    private const float fRatioSpreadAI = 0.05f;

    /// <summary>
    /// Neighbouring entries are blended, so seven entries fill six sevenths. Red stands at both
    /// ends to close the circle after magenta.
    /// </summary>
    private static readonly Color[] mHues =
    [
        new(fRGBMax, 0, 0), new(fRGBMax, fRGBMax, 0), new(0, fRGBMax, 0), new(0, fRGBMax, fRGBMax),
        new(0, 0, fRGBMax), new(fRGBMax, 0, fRGBMax), new(fRGBMax, 0, 0),
    ];

    public static Color getColorFromSpectrum(float ratio_, Color default_, float min_while_level_) =>
        changeColorKeepWhiteLevel(getPureColor(ratio_), default_, min_while_level_);

    public static Color changeColorKeepWhiteLevel(Color color_, Color reference_, float minimim_while_level_)
    {
        // The minimum level can push the floor below the reference's darkest channel. For a grey
        // reference of 0.6 and a minimum of 0.1, pure red becomes (0.6, 0.1, 0.1); without the
        // minimum, every hue would come out as the same grey.
        float darkest = Math.Min(Math.Min(reference_.R, reference_.G), Math.Min(reference_.B, minimim_while_level_));
        float brightest = Math.Max(Math.Max(reference_.R, reference_.G), reference_.B);
        return new Color(fit(color_.R), fit(color_.G), fit(color_.B));

        float fit(float channel_) => KitUtil.interpolate(darkest, brightest, 0, fRGBMax, channel_);
    }

    public static void applyColors(Car? car_, Color[]? colors_)
    {
        if (car_ is null || colors_ is null || car_.mCustomMaterial.Length != car_.mCustomShaderPropertyName.Length)
            return;

        for (int i = 0; i < car_.mCustomMaterial.Length; i++)
        {
            // Several materials may share one colour. An index outside colors_ leaves its material
            // as it was.
            int color = car_.nCustomColorIndex[i];
            if (car_.mCustomMaterial[i] is { } material && color >= 0 && color < colors_.Length)
                material[car_.mCustomShaderPropertyName[i]] = colors_[color];
        }
    }

    public static void applyColorsDefault(Car? car_) => applyColors(car_, car_?.mCustomColorsDefault);

    public static void applyColorsFromUserProfile(Car? car_, int car_index_)
    {
        if (car_ is null || car_index_ == -1)
            return;

        float[] ratios = [Profile.getCarCustomColorSliderRatio(car_index_, 0), Profile.getCarCustomColorSliderRatio(car_index_, 1)];
        // One unset slider is enough to bring back the default for both colours.
        if (ratios.Contains(-1))
            applyColorsDefault(car_);
        else
            applyColors(car_, [getPaint(ratios[0], car_, 0, car_index_), getPaint(ratios[1], car_, 1, car_index_)]);
    }

    public static void resetColorRatio(int car_index_)
    {
        if (car_index_ == -1)
            return;

        // The car keeps its present paint until the colours are applied again.
        Profile.setCarCustomColorRatio(car_index_, 0, -1);
        Profile.setCarCustomColorRatio(car_index_, 1, -1);
    }

    /// <summary>Paints an opponent all over in one colour from near that place on the spectrum.</summary>
    public static void setCarsAIRandomColor(Car car_, int car_index_, Car template_, float ratio_center_)
    {
        float ratio = ratio_center_ + KitRand.randFloat(-fRatioSpreadAI / 2, fRatioSpreadAI);
        // Wraps round the ends of the spectrum: 1.02 becomes 0.02, and -0.01 becomes 0.99.
        ratio += ratio switch { < 0 => 1, > 1 => -1, _ => 0 };
        Color color = getPaint(ratio, template_, 0, car_index_);

        // The car's mCustomMaterial must have at least two slots, which are overwritten here.
        getCarMaterialsAI(car_, out car_.mCustomMaterial[0], out car_.mCustomMaterial[1]);
        foreach (Material? material in car_.mCustomMaterial.AsSpan(0, 2))
        {
            if (material is not null)
                material[Material.BaseColor] = material[Material.DetailColor] = color;
        }
    }

    /// <summary>Each copy of a car is built with paint materials of its own.</summary>
    public static void getCarMaterialsAI(Car car_, out Material? material_0_, out Material? material_1_)
    {
        // The names must match the model's hierarchy. A missing step yields null, which
        // setCarsAIRandomColor skips.
        SceneObject? model = car_.Owner.FindChild("Body Model")?.FindChild("Body Model Parent")?.Children.FirstOrDefault();
        material_0_ = model?.FindChild("Body 1")?.Get<MeshView>()?.Material;
        material_1_ = model?.FindChild("Body 2")?.Get<MeshView>()?.Material;
    }

    private static Color getPaint(float ratio_, Car car_, int color_index_, int car_index_) =>
        getColorFromSpectrum(ratio_, car_.mCustomColorsDefault[color_index_], Defines.fMinimumWhiteLevel[car_index_]);

    private static Color getPureColor(float ratio_)
    {
        // A ratio of 0.25 lies in the second seventh, three quarters of the way from yellow to
        // green, and gives (0.25, 1, 0).
        for (int i = 1; i < mHues.Length; i++)
        {
            if (ratio_ < i * fSeventh)
                return Color.Lerp(mHues[i - 1], mHues[i], KitUtil.get01((i - 1) * fSeventh, i * fSeventh, ratio_));
        }

        return Color.Grey(ratio_ < fRatioWhite ? 0 : fRGBMax);
    }
}
