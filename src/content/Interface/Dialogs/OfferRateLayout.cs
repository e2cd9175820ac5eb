/*
 * Builds the dialog that asks for a rating, with a level's picture, five stars and three answers,
 * and hands its parts to a UIOfferRate. The buttons are wired after the module exists, since it
 * owns their handlers.
 */
namespace Corvalle.Content;

public static class OfferRateLayout
{
    public static UIOfferRate Build(UiRect parent)
    {
        UiRect root = parent.Hidden("Rate offer");
        // Two groups, so that the inner one can be scaled about its own centre while the outer one
        // keeps the offset of 40.
        UiRect scaled = root.Group("Offer", Place.Center(0, 40)).Group("Scaled", Place.Center());
        UiRect panel = scaled.Panel("Panel", Place.Center(0, 0, 620, 620)).Frame;
        UiImage picture = panel.FramedPicture("Level", Place.Top(0, -148, 564, 240));
        // Counting from -2 to 2 centres the row: the stars stand at -144, -72, 0, 72 and 144.
        for (int star = -2; star <= 2; star++)
            panel.Icon("Star", Sprites.IconStar, Place.Top(star * 72, -262)).Color = Palette.Text2;

        TextButtonParts yes = panel.TextButton("Yes", Place.Bottom(-140, 146, 264, 84), 44, Sprites.ButtonGreen);
        TextButtonParts no = panel.TextButton("No", Place.Bottom(140, 146, 264, 84), 44, Sprites.ButtonRed);
        // Its label and click go to the module's members named "Again".
        TextButtonParts never = panel.TextButton("Never", Place.Bottom(0, 64, 400, 64), 30, Sprites.ButtonDark);
        UIOfferRate module = root.Add(new UIOfferRate
        {
            containerToScale = scaled,
            levelImage = picture,
            textMessage = panel.Label("Message", Place.Center(0, -52, 680, 140), 50, wraps: true),
            textButtonYes = yes.Label,
            textButtonNo = no.Label,
            textButtonAgain = never.Label,
        });
        yes.Button.Clicked += module.onClickYes;
        no.Button.Clicked += module.onClickNo;
        never.Button.Clicked += module.onClickAgain;
        return module;
    }
}
