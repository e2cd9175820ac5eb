/*
 * Shows whether the cup for this level and car is held, and animates one that was just won.
 * prepareCup first hides a new win, both in the box and on the board. Later two timed steps reveal
 * it: delegate_CupApear redraws the box as new, and delegate_CupMove sends a second image,
 * cupToMove, to the board. When that flight ends, the board is unblocked and, if the cup was the
 * last one of the play mode, the champion message takes over.
 */
namespace Corvalle.Game;

// The cup box, and the flight of a new cup to its place on the board.
public sealed partial class UIResult
{
    public const float fCupMoveDuration = 1.25f;
    public const float fCupMoveScaleEnd = 0.2f;

    /// <summary>Degrees: the cup's tilt at take-off, and the most that it turns in a frame.</summary>
    public const float fCupRotationStep = 7;
    /// <summary>
    /// The flight starts slowly and speeds up: halfway through its time the cup has covered only
    /// 0.5 cubed, or an eighth, of the way.
    /// </summary>
    public const Ease mCupMoveType = Ease.InCubic;

    private const float fCupSpriteSize = 0.5f;

    /// <summary>
    /// Both are read at take-off, so the flight follows the layout of that moment.
    /// </summary>
    public Vector3 mCupPosStart, mCupPosEnd;
    /// <summary>
    /// Filled in by the board along with the target position; its sign decides which way the cup
    /// spins.
    /// </summary>
    public int nCupPositionSign;
    /// <summary>
    /// Null while no cup is flying.
    /// </summary>
    public Tween? pTweenCup;

    /// <param name="distance_">The metres that would win the cup, when it is not held.</param>
    public void showCup(bool show_, bool held_, bool new_, int distance_)
    {
        cupContainer.Active = show_;
        cupRaysContainer.Active = show_ && new_;
        // Switched off on each call, so that a flying cup left from before doesn't stay on the
        // screen.
        cupToMove.Enabled = false;
        if (!show_)
            return;

        if (new_)
        {
            UIParticles.onCupAppear(cup.Frame.Position);
            SoundManager.onCupProgress1();
        }

        // Taken from the count before the run, because the profile already includes a cup won in
        // it.
        bool first = Score.getCupsBeforeStarting() == 0;
        KitUtil.setImageSpriteWithSize(cup, held_ ? manager.spriteCupMediumOn : manager.spriteCupBigOff, fCupSpriteSize);
        // The order of the cases matters: an unheld cup gives the distance still to reach, an old
        // one says so, and only a new one is told apart as first or later.
        cupMessage.Text =
            !held_ ? Strings.getCupMessage(distance_, first, Profile.getPlayMode())
            : !new_ ? Strings.sCupAlreadyWon
            : first ? Strings.sYourFirstCup
            : Strings.sNewCup;
        level.Sprite = manager.getSpriteLevelPictureSmall(nIndexLevel);
        // An image without a sprite is switched off, as it would otherwise be drawn as a plain
        // rectangle.
        level.Enabled = level.Sprite is not null;
        car.Sprite = manager.getSpriteCar(nIndexCar);
        car.Enabled = car.Sprite is not null;
    }

    /// <summary>
    /// While a level and car are blocked, the board leaves out that cup; -1 for both lifts the
    /// block. Both displays are redrawn, since the change alone doesn't show.
    /// </summary>
    private static void blockCupOnBoard(int level_, int car_)
    {
        UIProgress board = manager.getModuleProgress();
        board.setCupBlocked(level_, car_);
        board.updateUI();
        manager.moduleGameTitleResult.updateUI();
    }

    /// <returns>Whether the cup was won in this run; it then shows as still to be won, until the sequence reveals it.</returns>
    private bool prepareCup()
    {
        bool held = Profile.hasCup(nIndexLevel, nIndexCar, Profile.getPlayMode());
        // Held now but not before the run. With true and true the cup is an old one and is shown
        // as held; with true and false it was won just now and is kept back.
        bool won = held && !Score.hadCupBeforeStarting();
        if (won)
            blockCupOnBoard(nIndexLevel, nIndexCar);
        showCup(true, held && !won, false, (int)DefinesRemote.getDistanceRequiredForCup(nIndexLevel, nIndexCar));
        return won;
    }

    private void delegate_CupApear() => showCup(true, true, true, 0);

    private void delegate_CupMove() => startTweenCup();

    private void startTweenCup()
    {
        pTweenCup = Engine.Tweens.Value(0, 1, fCupMoveDuration, onTweenCupUpdate).WithEase(mCupMoveType).OnComplete(onTweenCupComplete);
        UiRect flying = cupToMove.Frame;
        // The position, scale and rotation are all set again, because an earlier flight leaves the
        // image small and turned at the board.
        flying.Position = mCupPosStart = cup.Frame.Position;
        flying.LocalScale = Vector3.One;
        flying.LocalRotation = Rotations.Euler(0, 0, -fCupRotationStep);
        cupToMove.Enabled = true;
        // The target depends on the board of the current play mode, and the call also sets the
        // spin direction.
        mCupPosEnd = manager.getModuleProgress().getCupPosition(nIndexLevel, nIndexCar, ref nCupPositionSign);
        SoundManager.onCupProgress2();
    }

    private void onTweenCupUpdate(float t_)
    {
        UiRect flying = cupToMove.Frame;
        float scale = float.Lerp(1, fCupMoveScaleEnd, t_);
        flying.Position = Vector3.Lerp(mCupPosStart, mCupPosEnd, t_);
        flying.LocalScale = new Vector3(scale, scale, 1);
        // The spin grows as the cup shrinks. With a sign of 1, t_ of 0.5 gives a scale of 0.6 and
        // a turn of -2.8 degrees; at the end the scale is 0.2 and the turn -5.6.
        flying.Turn(0, 0, (1 - scale) * -nCupPositionSign * fCupRotationStep);
    }

    private void onTweenCupComplete()
    {
        pTweenCup = null;
        cupToMove.Enabled = false;
        UIParticles.onCupFill(cupToMove.Frame.Position);
        jiggle();
        // Lifts the block only now, so the cup appears on the board at the moment the flying one
        // vanishes.
        blockCupOnBoard(-1, -1);

        PlayMode mode = Profile.getPlayMode();
        // Reached only after the flight of a new cup, so old cups don't bring the celebration back
        // on later runs.
        if (Profile.getCupsWon(mode) == Profile.getCupsTotal(mode))
            celebrateChampion(mode);
    }

    private void jiggle()
    {
        manager.mJiggle1.startJiggle(manager.getModuleProgress().pRectTrans);
        manager.mJiggle2.startJiggle(cupContainer);
        manager.mJiggle3.startJiggle(earnedContainer);
        manager.mJiggle4.startJiggle(reachedContainer);
    }

    private void celebrateChampion(PlayMode mode_)
    {
        manager.moduleCurrency.show(false);
        champion.Text = Strings.getMessageAreChampion(mode_);
        champion.Enabled = true;
        UIParticles.setLayer(manager.psFireworks, false);
        UIParticles.onChampion();
        // Takes the boxes off the screen to leave room for the champion message.
        toScale.Active = false;
        showCup(false, false, false, 0);
    }
}
