/*
 * Builds the hidden legal panel: a message above three buttons, for terms, privacy and licence.
 * UILegalOpen receives the labels, and each button calls its own handler there.
 */
namespace Corvalle.Content;

public static class LegalOpenLayout
{
    public static UILegalOpen Build(UiRect parent)
    {
        UiRect root = parent.Hidden("Legal");
        UiRect panel = root.Panel("Panel", Place.Center(0, 0, 740, 560)).Frame;
        // The buttons stand 102 apart and are 92 high, leaving gaps of 10.
        TextButtonParts terms = panel.TextButton("Terms", Place.Bottom(0, 292, 620, 92), 38);
        TextButtonParts privacy = panel.TextButton("Privacy", Place.Bottom(0, 190, 620, 92), 38);
        TextButtonParts licence = panel.TextButton("Licence", Place.Bottom(0, 88, 620, 92), 38);

        UILegalOpen module = root.Add(new UILegalOpen
        {
            message = panel.Label("Message", Place.Top(0, -120, 640, 160), 38, wraps: true),
            termsInfo = terms.Label,
            privacyInfo = privacy.Label,
            userInfo = licence.Label,
        });
        terms.Button.Clicked += module.onClickTerms;
        privacy.Button.Clicked += module.onClickPrivacy;
        // The licence goes by the name of user in the module, here and in userInfo.
        licence.Button.Clicked += module.onClickUser;
        return module;
    }
}
