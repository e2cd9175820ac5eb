namespace Corvalle.Game;

/// <summary>One page of the credits' small print.</summary>
public sealed class UICreditsOpenDetails : UIBaseModule
{
    public required UiText details, page;
}
