/*
 * Shows a car beside its cup in one of three states: won with a check mark, not won in Race, or
 * not won in Rally with the distance required. updateUI derives the state afresh from Profile and
 * the pending cups, so UILevels calls it again after a reveal.
 */
namespace Corvalle.Game;

/// <summary>On a level card: one car, and whether it has won the level's cup or else what it takes.</summary>
public sealed class UIPairCarCup : Component
{
    private const float fCupSizeFactor = 0.5f;

    public required UiImage car, cup, check, race_no_cup;
    public required UiText distance, km;
    public required SceneObject selection;

    public void initialize()
    {
        giveTintToTextures();
        distance.lookOutline(UIManager.pThis.mColorText5);
        km.lookOutline(UIManager.pThis.mColorText6);
    }

    public void giveTintToTextures() => car.Color = cup.Color = check.Color = UIManager.pThis.imagesTint;

    public void updateUI(int level_index_, int car_index_, Sprite cup_off_, bool force_off_, bool force_on_, PlayMode mode_)
    {
        UIManager ui = UIManager.pThis;
        bool awaitsReveal = UILevels.LevelCupsToExplode.contains(level_index_, car_index_);
        // force_off_ wins over everything, then a pending reveal, which hides the cup even with
        // force_on_; last comes the saved cup.
        bool won = !force_off_ && !awaitsReveal && (force_on_ || Profile.hasCup(level_index_, car_index_, mode_));

        car.Sprite = ui.getSpriteCar(car_index_);
        selection.Active = car_index_ == Profile.getLastCarLoaded();
        KitUtil.setImageSpriteWithSize(cup, won ? ui.spriteCupMediumOnLevels : cup_off_, fCupSizeFactor);
        check.Enabled = won;
        race_no_cup.Enabled = !won && mode_ == PlayMode.Race;
        distance.Enabled = km.Enabled = !won && mode_ == PlayMode.Rally;
        if (distance.Enabled)
        {
            float metres = DefinesRemote.getDistanceRequiredForCup(level_index_, car_index_);
            // A requirement of 0 prints a dash instead of a distance.
            distance.Text = metres == 0 ? "-" : Util.getDistanceFormattedKM(metres, true);
        }
    }
}
