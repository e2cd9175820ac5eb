/*
 * Labels the buttons of the legal screen and opens a web page for the one clicked, once the player
 * agrees. A click hands its onConfirm method to askToOpen, which passes it to the confirm dialog
 * as the action to run. The address is looked up inside that method, so it is fetched at the time
 * of the answer and not at the click.
 */
namespace Corvalle.Game;

/// <summary>The legal screen: three buttons, each of which asks before it opens its web page.</summary>
public sealed class UILegalOpen : UIBaseModule
{
    public required UiText message, userInfo, privacyInfo, termsInfo;

    public override void initialize()
    {
        UIManager ui = UIManager.pThis;
        message.lookOutline(ui.mColorText1);
        foreach (UiText text in new[] { termsInfo, userInfo, privacyInfo })
            text.lookPlain(ui.mColorText4);
    }

    public override void updateUI()
    {
        message.Text = Strings.sLegalMessage;
        userInfo.Text = Strings.sLegalUser;
        privacyInfo.Text = Strings.sLegalPrivacy;
        termsInfo.Text = Strings.sLegalTerms;
    }

    public void onClickTerms() => askToOpen(onConfirmOpenTerms);

    public void onClickPrivacy() => askToOpen(onConfirmOpenPrivacy);

    public void onClickUser() => askToOpen(onConfirmOpenUser);

    public void onConfirmOpenTerms() => KitUtil.openURL(Strings.getURL_TOS());

    public void onConfirmOpenPrivacy() => KitUtil.openURL(Strings.getURL_PrivacyPolicy());

    public void onConfirmOpenUser() => KitUtil.openURL(Strings.getURL_EULA());

    private static void askToOpen(Delegate_void_void open_) =>
        UIClick.run(() => UIManager.pThis.moduleConfirm.showQuestion(Strings.sOpenBrowser, open_));
}
