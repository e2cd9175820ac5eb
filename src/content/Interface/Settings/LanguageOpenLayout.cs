/*
 * Builds the hidden language panel: twelve buttons in three columns, each with a flag, a name and
 * a tick. Entry makes a button from its index; Build then hands the names to UILanguageOpen and
 * connects each button to its own handler. Flags, names and handlers are matched by position
 * alone.
 */
namespace Corvalle.Content;

public static class LanguageOpenLayout
{
    /// <summary>
    /// Used for both the column and the row in Entry; the offsets there are written for three
    /// columns and four rows.
    /// </summary>
    private const int Columns = 3;
    private const float PitchX = 292, PitchY = 110;

    public static UILanguageOpen Build(UiRect parent)
    {
        UiRect root = parent.Hidden("Languages");
        UiRect panel = root.Panel("Panel", Place.Center(0, -10, 940, 504)).Frame;
        // The order has to follow Strings.GameLanguage, as Entry casts the index to it, and also
        // the indices and the handlers below. A flag moved on its own would select another
        // language than it shows.
        Sprite[] flags =
        [
            Sprites.FlagEnglish, Sprites.FlagChineseSimplified, Sprites.FlagChineseTraditional,
            Sprites.FlagKorean, Sprites.FlagJapanese, Sprites.FlagBrazilian,
            Sprites.FlagSpanish, Sprites.FlagGerman, Sprites.FlagFrench,
            Sprites.FlagItalian, Sprites.FlagRussian, Sprites.FlagTurkish,
        ];
        (UiButton Button, UiText Name)[] entries = [.. flags.Select((flag, language) => Entry(panel, flag, language))];

        UILanguageOpen module = root.Add(new UILanguageOpen
        {
            nameEnglish = entries[0].Name,
            nameChineseS = entries[1].Name,
            nameChineseT = entries[2].Name,
            nameKorean = entries[3].Name,
            nameJapanese = entries[4].Name,
            nameBrazil = entries[5].Name,
            nameSpanish = entries[6].Name,
            nameGerman = entries[7].Name,
            nameFrench = entries[8].Name,
            nameItalian = entries[9].Name,
            nameRussian = entries[10].Name,
            nameTurkish = entries[11].Name,
        });
        Action[] choices =
        [
            module.onClickEnglish, module.onClickChineseS, module.onClickChineseT,
            module.onClickKorean, module.onClickJapanese, module.onClickBrazil,
            module.onClickSpanish, module.onClickGerman, module.onClickFrench,
            module.onClickItalian, module.onClickRussian, module.onClickTurkish,
        ];
        // These buttons answer to Pressed, where the other panels use Clicked.
        foreach ((var entry, Action choose) in entries.Zip(choices))
            entry.Button.Pressed += choose;
        return module;
    }

    private static (UiButton, UiText) Entry(UiRect panel, Sprite flag, int language)
    {
        // Index 7 gives column 1 and, by whole division, row 2: x is 0 and y is (1.5 - 2) * 110 =
        // -55. Each button is 282 by 100, which leaves a gap of 10.
        Place place = Place.Center((language % Columns - 1) * PitchX, (1.5f - language / Columns) * PitchY, PitchX - 10, PitchY - 10);
        ButtonParts button = panel.Button($"{(Strings.GameLanguage)language}", Sprites.ButtonTeal, place);
        button.Face.Icon("Flag", flag, Place.Left(58, 3));
        UiText name = button.Face.Label("Name", Place.Center(42, 3, 156, 60), 36, TextAlignment.Left);
        // Over the flag's corner, clear of the name's first letter.
        name.Frame.Icon("Check", Sprites.Tick, Place.Left(-30, -16, 52, 52));
        return (button.Button, name);
    }
}
