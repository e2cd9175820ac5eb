/*
 * Turns texture names into sprites for the widgets and layouts. Each property goes through Load,
 * straight or by way of Sliced or Doubled, and Load hands the texture to From, which works out the
 * size in canvas units. Car, Level and LevelSmall go through Picture instead, and they alone can
 * give null. Nothing is kept here: each read of a property looks its texture up in
 * Engine.Resources again and makes a new Sprite, so the resources must be ready before the first
 * read.
 */
namespace Corvalle.Content;

/// <summary>Every picture of the interface. They are drawn in assets/sprites, at the size at which they usually show.</summary>
public static class Sprites
{
    /// <summary>
    /// Texture pixels to one canvas unit: a texture 128 pixels wide makes a sprite 64 units wide.
    /// Changing it resizes the images whose Place has no size of its own, but not the borders given
    /// to Sliced, which are plain numbers.
    /// </summary>
    public const float PixelsPerUnit = 2;

    // Plates, sliced to any size.
    public static Sprite Panel => Sliced("panel", 40, 40);
    /// <summary>
    /// Two borders of 22 take 44 units, so the level card's plates, 56 high, keep a stretching
    /// middle of 12.
    /// </summary>
    public static Sprite PanelHud => Sliced("panel_hud", 22, 22);
    public static Sprite PanelInset => Sliced("panel_inset", 16, 16);
    public static Sprite PanelCream => Sliced("panel_cream", 24, 24);
    public static Sprite PictureFrame => Sliced("picture_frame", 20, 20);
    public static Sprite Highlight => Sliced("highlight", 16, 16);
    public static Sprite Bubble => Sliced("bubble", 24, 24);
    /// <summary>
    /// Without a border above and below, only the width is sliced and the height stretches as a
    /// whole. MenuWidgets.Heading keeps its text 66 units from each side, just clear of these
    /// 64-unit ends.
    /// </summary>
    public static Sprite Ribbon => Sliced("ribbon", 64, 0);

    // Buttons: oblong ones are sliced (from 56 high), round ones scale.
    public static Sprite ButtonTeal => Sliced("button_teal", 28, 28);
    public static Sprite ButtonRed => Sliced("button_red", 28, 28);
    public static Sprite ButtonGreen => Sliced("button_green", 28, 28);
    public static Sprite ButtonAmber => Sliced("button_amber", 28, 28);
    /// <summary>
    /// The level card's rank button is exactly 56 high, so its upper and lower borders meet and
    /// leave no middle between them. A lower button would have no room for both.
    /// </summary>
    public static Sprite ButtonDark => Sliced("button_dark", 28, 28);
    /// <summary>
    /// The default background of Widgets.IconButton. It has no border and is stretched over the
    /// whole button, so a place of other proportions than the picture's distorts it.
    /// </summary>
    public static Sprite RoundTeal => Load("round_teal");
    public static Sprite RoundRed => Load("round_red");
    public static Sprite RoundGreen => Load("round_green");

    // Cream pictograms, 64 square.
    public static Sprite IconPlay => Load("icon_play");
    public static Sprite IconBack => Load("icon_back");
    public static Sprite IconLeft => Load("icon_left");
    public static Sprite IconRight => Load("icon_right");
    public static Sprite IconClose => Load("icon_close");
    public static Sprite IconHome => Load("icon_home");
    public static Sprite IconRestart => Load("icon_restart");
    public static Sprite IconPause => Load("icon_pause");
    public static Sprite IconGear => Load("icon_gear");
    public static Sprite IconPaint => Load("icon_paint");
    public static Sprite IconPlus => Load("icon_plus");
    public static Sprite IconSound => Load("icon_sound");
    public static Sprite IconMusic => Load("icon_music");
    public static Sprite IconMap => Load("icon_map");
    public static Sprite IconInfo => Load("icon_info");
    public static Sprite IconPodium => Load("icon_podium");
    public static Sprite IconHeart => Load("icon_heart");
    public static Sprite IconMore => Load("icon_more");
    public static Sprite IconStar => Load("icon_star");
    public static Sprite IconVideo => Load("icon_video");
    public static Sprite IconSpeed => Load("icon_speed");
    public static Sprite IconFuel => Load("icon_fuel");
    public static Sprite IconAcceleration => Load("icon_acceleration");
    public static Sprite IconHealth => Load("icon_health");
    public static Sprite IconRally => Load("icon_rally");
    public static Sprite IconRace => Load("icon_race");
    public static Sprite IconStopwatch => Load("icon_stopwatch");

    // Rewards and marks.
    public static Sprite Coin => Load("coin");
    public static Sprite CoinPile => Load("coin_pile");
    public static Sprite Rays => Load("rays");
    public static Sprite Padlock => Load("padlock");
    public static Sprite Tick => Load("tick");
    public static Sprite CheckBox => Load("check_box");
    public static Sprite Pointer => Load("pointer");
    public static Sprite BubbleTail => Load("bubble_tail");
    public static Sprite DotOn => Load("dot_on");
    public static Sprite DotOff => Load("dot_off");
    public static Sprite ModeOn => Load("mode_on");
    /// <summary>
    /// The lamp that a level card's mode buttons are built with.
    /// </summary>
    public static Sprite ModeOff => Load("mode_off");
    public static Sprite UpgradeOn => Load("upgrade_on");
    public static Sprite UpgradeOff => Load("upgrade_off");

    // Stat lamps.
    public static Sprite LampRed => Load("lamp_red");
    public static Sprite LampYellow => Load("lamp_yellow");
    public static Sprite LampGreen => Load("lamp_green");
    public static Sprite LampCyan => Load("lamp_cyan");
    public static Sprite LampWhite => Load("lamp_white");
    public static Sprite LampOff => Load("lamp_off");

    // Cups. The game shows all but the small ones at half their own size.
    public static Sprite CupBigOn => Doubled("cup_big_on");
    public static Sprite CupBigOff => Doubled("cup_big_off");
    public static Sprite CupMediumOn => Doubled("cup_medium_on");
    public static Sprite CupMediumOff => Doubled("cup_medium_off");
    /// <summary>
    /// Loaded plainly, so its size is not doubled as that of the larger cups is.
    /// </summary>
    public static Sprite CupSmallOn => Load("cup_small_on");
    public static Sprite CupSmallOff => Load("cup_small_off");

    // Sliders.
    public static Sprite SliderTrack => Sliced("slider_track", 20, 0);
    public static Sprite SliderFill => Sliced("slider_fill", 14, 0);
    public static Sprite SliderKnob => Load("slider_knob");
    public static Sprite Spectrum => Load("spectrum");

    // Instruments. The needle points up and turns about its middle; fills are white, to be coloured.
    public static Sprite PedalBrake => Load("pedal_brake");
    public static Sprite PedalGas => Load("pedal_gas");
    public static Sprite Speedometer => Load("speedometer");
    public static Sprite Needle => Load("needle");
    public static Sprite DamageDial => Load("damage_dial");
    public static Sprite DamageCar => Load("damage_car");
    public static Sprite DamageFlash => Load("damage_flash");
    public static Sprite FuelFrame => Sliced("fuel_frame", 24, 0);
    public static Sprite FuelFill => Sliced("fuel_fill", 14, 0);
    public static Sprite FuelGlass => Load("fuel_glass");
    public static Sprite KeyUp => Load("key_up");
    public static Sprite KeyDown => Load("key_down");
    public static Sprite KeyW => Load("key_w");
    public static Sprite KeyS => Load("key_s");

    // Flags.
    public static Sprite FlagEnglish => Load("flag_english");
    public static Sprite FlagChineseSimplified => Load("flag_chinese_simplified");
    public static Sprite FlagChineseTraditional => Load("flag_chinese_traditional");
    public static Sprite FlagKorean => Load("flag_korean");
    public static Sprite FlagJapanese => Load("flag_japanese");
    public static Sprite FlagBrazilian => Load("flag_brazilian");
    public static Sprite FlagSpanish => Load("flag_spanish");
    public static Sprite FlagGerman => Load("flag_german");
    public static Sprite FlagFrench => Load("flag_french");
    public static Sprite FlagItalian => Load("flag_italian");
    public static Sprite FlagRussian => Load("flag_russian");
    public static Sprite FlagTurkish => Load("flag_turkish");

    // Whole-screen washes and titles. The flash is white, to be coloured; the edge shade is darkest at its left.
    public static Sprite Vignette => Load("vignette");
    public static Sprite VignetteWide => Load("vignette_wide");
    public static Sprite Flash => Load("flash");
    public static Sprite EdgeShade => Load("edge_shade");
    public static Sprite Logo => Load("logo");
    public static Sprite Splash => Load("splash");
    public static Sprite SplashLightsOn => Load("splash_lights_on");
    public static Sprite SplashLightsOff => Load("splash_lights_off");

    /// <summary>A car from the side, on a clear ground, 2:1.</summary>
    public static Sprite? Car(int index) => Picture($"car_{index}");

    /// <summary>A view of a level, 3:2.</summary>
    public static Sprite? Level(int index) => Picture($"level_{index}");

    /// <summary>
    /// Looks for a texture of its own, so it can be null for a level whose large picture exists,
    /// and the other way round.
    /// </summary>
    public static Sprite? LevelSmall(int index) => Picture($"level_small_{index}");

    /// <summary>
    /// Uses Require, and so gives a sprite that callers need not check for null, unlike Picture.
    /// </summary>
    private static Sprite Load(string name) => From(Engine.Resources.Require<Texture>($"Sprites/{name}"));

    /// <summary>
    /// Gives opposite sides the same border, by way of a copy that keeps the texture and the size
    /// from Load. The size therefore still serves a Place without one, although the sprite may be
    /// stretched to any other.
    /// </summary>
    private static Sprite Sliced(string name, float borderX, float borderY) =>
        Load(name) with { Border = new Vector4(borderX, borderY, borderX, borderY) };

    /// <summary>
    /// Makes up for a display at half size. A cup texture 200 pixels wide is 100 units wide after
    /// Load and 200 here, so halving it brings back the usual 100.
    /// </summary>
    private static Sprite Doubled(string name)
    {
        // Read once into a local, because the new size is worked out from the old one.
        Sprite sprite = Load(name);
        // Only the reported size grows; a Place that names its own size, as in the level card's
        // pairs, is not affected.
        return sprite with { Size = sprite.Size * 2 };
    }

    /// <summary>
    /// Gives null when no texture has that name, such as for an index beyond the last picture; the
    /// index itself is not checked. Widgets.Image and Widgets.Icon accept the null and then leave
    /// the place's size as it is.
    /// </summary>
    private static Sprite? Picture(string name) =>
        Engine.Resources.Load<Texture>($"Pictures/{name}") is { } texture ? From(texture) : null;

    /// <summary>
    /// The division is in floating point, so an odd width is not rounded: 63 pixels make 31.5
    /// units.
    /// </summary>
    private static Sprite From(Texture texture) => new(texture, new Vector2(texture.Width, texture.Height) / PixelsPerUnit);
}
