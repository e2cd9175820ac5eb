namespace Corvalle.Game;

/// <summary>The main menu's button for the maker's other games.</summary>
public sealed class UIMore : UIMainMenuButton
{
    public bool canShow() => true;

    public void onClick() => UIClick.run(onConfirm);

    public void onConfirm() => KitUtil.openURL(Defines.sURLGames_Android);
}
