/*
 * Lists the languages, switches the game to the one clicked and keeps a check mark beside the
 * current one. Labels and languages are paired by position alone: the index in names is cast to
 * GameLanguage, both when the texts are written and when the marks are set. A click goes through
 * choose, which changes the language and then redraws the marks; show redraws them as well before
 * the screen appears.
 */
using static Corvalle.Game.Strings;

namespace Corvalle.Game;

/// <summary>The twelve languages by their own names. The first child of each name is its check mark.</summary>
public sealed class UILanguageOpen : UIBaseModule
{
    public static readonly Vector3 mOffset = new(0.5f, 21, 0);

    public required UiText nameEnglish, nameChineseS, nameChineseT, nameKorean, nameJapanese, nameBrazil;
    public required UiText nameSpanish, nameGerman, nameFrench, nameItalian, nameRussian, nameTurkish;

    /// <summary>In the order of <see cref="GameLanguage"/>.</summary>
    private UiText[] names =>
    [
        nameEnglish, nameChineseS, nameChineseT, nameKorean, nameJapanese, nameBrazil,
        nameSpanish, nameGerman, nameFrench, nameItalian, nameRussian, nameTurkish,
    ];

    public override void initialize()
    {
        foreach ((int language, UiText name) in names.Index())
        {
            name.lookShadow(UIManager.pThis.mColorText1);
            name.Text = getLanguageName((GameLanguage)language);
        }
    }

    public override void show(bool show_)
    {
        // The marks are matched to the profile on opening; hiding leaves them as they are.
        if (show_)
            updateCheck();
        base.show(show_);
    }

    public void updateCheck()
    {
        // At most one mark ends up on. A profile language outside the list would switch them all
        // off.
        foreach ((int language, UiText name) in names.Index())
            setCheck(name, Profile.mLanguage == (GameLanguage)language);
    }

    public void setCheck(UiText? text_, bool enabled_)
    {
        // The pattern needs at least one child, so a null label or one without children is passed
        // over and nothing throws.
        if (text_?.Owner.Children is [SceneObject check, ..])
            check.Active = enabled_;
    }

    public void onClickEnglish() => choose(GameLanguage.English);

    public void onClickChineseS() => choose(GameLanguage.ChineseSimplified);

    public void onClickChineseT() => choose(GameLanguage.ChineseTraditional);

    public void onClickKorean() => choose(GameLanguage.Korean);

    public void onClickJapanese() => choose(GameLanguage.Japanese);

    public void onClickBrazil() => choose(GameLanguage.Brazilian);

    public void onClickSpanish() => choose(GameLanguage.Spanish);

    public void onClickGerman() => choose(GameLanguage.German);

    public void onClickFrench() => choose(GameLanguage.French);

    public void onClickItalian() => choose(GameLanguage.Italian);

    public void onClickRussian() => choose(GameLanguage.Russian);

    public void onClickTurkish() => choose(GameLanguage.Turkish);

    /// <summary>The way back is the shared Back button.</summary>
    public void onClickBack() { }

    private void choose(GameLanguage language_)
    {
        // updateCheck reads the language from the profile, so the change has to come first.
        changeLanguage(language_);
        updateCheck();
    }
}
