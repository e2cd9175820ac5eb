namespace Corvalle.Game;

/// <summary>A screen for the maker's other games. <see cref="UIMore"/> opens a web page instead.</summary>
public sealed class UIMoreOpen : UIBaseModule
{
    public required UiText title;

    public bool bShowing;

    public void onClickBanner1() { }
}
