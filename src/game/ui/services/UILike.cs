namespace Corvalle.Game;

/// <summary>The main menu's button for the game's social page.</summary>
public sealed class UILike : UIMainMenuButton
{
    public override void show(bool show_) => base.show(show_ && !DebugInfo.bNeverShowLike);

    public void onClick() => onConfirmOpen();

    public void onConfirmOpen()
    {
        Profile.bLikedFacebook = true;
        SoundManager.onButton1();
        PluginFlurry.logFBButton();
        KitUtil.openURL(Defines.getURLFacebook());
    }
}
