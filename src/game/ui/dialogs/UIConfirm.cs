namespace Corvalle.Game;

/// <summary>The game's one modal dialog: a message, perhaps a coin amount, and one or two buttons.</summary>
public sealed class UIConfirm : UIBaseModule
{
    private const float fCloseDelaySeconds = 0.12f;
    private const float fShadowFactor = 1.5f;

    public static string sLastMessage = "";
    public static bool bLastMessageWasConfirm;
    public static int nExtraMessages;

    /// <summary>Game time of the press that closes the dialog; 0 while no close is pending.</summary>
    public static float fTimeRequestClose;
    public static bool bShowing;

    public required UiRect anchorButtonLeft, anchorButtonRight, anchorButtonCenter;
    public required UiRect buttonYes, buttonNo;
    public required UiText textMessageAlone, textMessageWithCoins, textCoins, textYes, textNo;

    public Delegate_void_void? mDelegateYes, mDelegateNo;

    private static bool isClosing => fTimeRequestClose > 0;

    public override void initialize()
    {
        UIManager ui = UIManager.pThis;
        foreach (UiText text in new[] { textMessageWithCoins, textMessageAlone, textYes, textNo })
            text.lookShadow(ui.mColorText1, fShadowFactor);
        textCoins.lookShadow(ui.mColorText2, fShadowFactor);
        clear();
    }

    public void updateFont() => UIFontChanger.changeAll(textMessageAlone, textMessageWithCoins, textYes, textNo);

    /// <summary>Replaces whatever the dialog shows. No amount shows below 1 coin; an empty cancel caption gives a single button.</summary>
    public void showConfirm(
        string? message_, int coins_, bool plus_coins_,
        Delegate_void_void? delegate_yes_or_ok_, Delegate_void_void? delegate_no_, string button_yes_or_ok_, string button_no_)
    {
        if (string.IsNullOrEmpty(message_))
            return;

        bool isQuestion = button_no_.Length > 0;
        sLastMessage = message_;
        nExtraMessages = 0;
        bLastMessageWasConfirm = button_yes_or_ok_.Length > 0 && !isQuestion;
        textYes.Text = button_yes_or_ok_;
        textNo.Text = button_no_;
        setMessage(message_, coins_, plus_coins_);
        mDelegateYes = delegate_yes_or_ok_;
        mDelegateNo = delegate_no_;

        buttonYes.LocalPosition = (isQuestion ? anchorButtonLeft : anchorButtonCenter).LocalPosition;
        buttonYes.Active = true;
        buttonNo.LocalPosition = anchorButtonRight.LocalPosition;
        buttonNo.Active = isQuestion;

        // An answer's action may open the next dialog, which then has to stay up.
        fTimeRequestClose = 0;
        bShowing = true;
        show(true);
    }

    public void onClickYes() => answer(mDelegateYes);

    public void onClickNo() => answer(mDelegateNo);

    public void requestClose()
    {
        if (!isClosing)
            fTimeRequestClose = Engine.Clock.Time;
    }

    internal void showNotice(string message_) => showConfirm(message_, 0, false, null, null, Strings.sOk, "");

    internal void showQuestion(string message_, Delegate_void_void on_yes_) =>
        showConfirm(message_, 0, false, on_yes_, null, Strings.sYes, Strings.sNo);

    protected override void OnFrame()
    {
        if (isClosing && Engine.Clock.Time - fTimeRequestClose > fCloseDelaySeconds)
        {
            clear();
            show(false);
        }
    }

    private static void clear()
    {
        sLastMessage = "";
        bLastMessageWasConfirm = false;
        fTimeRequestClose = 0;
        nExtraMessages = 0;
        bShowing = false;
    }

    private void answer(Delegate_void_void? action_)
    {
        // The dialog lingers for a moment after its answer: a double click must not buy twice.
        if (isClosing)
            return;

        requestClose();
        action_?.Invoke();
    }

    private void setMessage(string message_, int coins_, bool plus_coins_)
    {
        bool hasCoins = coins_ >= 1;
        if (hasCoins)
            textCoins.Text = plus_coins_ ? KitUtil.getNumberFormattedPlus(coins_) : KitUtil.getNumberFormatted(coins_);
        textCoins.Owner.Active = hasCoins;
        textMessageWithCoins.Enabled = hasCoins;
        textMessageWithCoins.Text = hasCoins ? message_ : "";
        textMessageAlone.Enabled = !hasCoins;
        textMessageAlone.Text = hasCoins ? "" : message_;
    }
}
