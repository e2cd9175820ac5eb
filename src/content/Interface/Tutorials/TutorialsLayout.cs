/*
 * Builds the tutorial overlay and returns the UITutorials that holds its parts. Build first makes
 * one group for each tutorial under a common root, then fills in the module, and last connects the
 * clicks, since the handlers belong to the module. Small helpers make the repeated pieces: a
 * bubble, its message, a bobbing arrow, a backdrop, a pedal hint and an instrument tip. The two
 * backdrops and the settings arrow hang on the separate backdrop layer, so hiding the root does
 * not hide them.
 */
namespace Corvalle.Content;

/// <summary>Speech bubbles, each with an arrow that bobs over the thing to press.</summary>
public static class TutorialsLayout
{
    /// <summary>
    /// The distance between an arrow's two end positions: Low is at 0 and High at 26.
    /// </summary>
    private const float HoverTravel = 26;

    /// <summary>The arrows of the unlock tutorials and the upgrade tutorial stand this far above the screen's foot.</summary>
    private const float DockArrowY = 236;

    /// <param name="backdropLayer">Drawn under the panels that the tutorials point at, and left alone when the overlay hides.</param>
    public static UITutorials Build(UiRect parent, UiRect backdropLayer)
    {
        // The root and the tutorial groups under it are all made with Hidden, so showing a
        // tutorial takes both its own group and the root.
        UiRect root = parent.Hidden("Tutorials");
        PedalHint brake = Pedal(root, "Brake", Place.BottomLeft(108, 0), Sprites.KeyDown, Sprites.KeyS);
        PedalHint gas = Pedal(root, "Gas", Place.BottomRight(-108, 0), Sprites.KeyUp, Sprites.KeyW);
        (UiRect tipCup, UiText tipCupText) = Tip(root, "Cup tip", -138);
        (UiRect tipChallenge, UiText tipChallengeText) = Tip(root, "Challenge tip", -206);

        // Narrow enough to pass between the two pedal hints on a 4:3 screen.
        UiRect cup = root.Hidden("Cup", Place.Center(0, 50));
        UiRect cupBubble = Bubble(cup, Place.Center(0, 0, 600, 140));
        // The cup takes the right end of the bubble, so the message is shifted left: its centre is
        // at 12 - 79 = -67, and at 420 wide it ends 143 right of the middle, in a bubble that
        // reaches 300.
        cupBubble.Icon("Cup", Sprites.CupBigOn, Place.Right(-76, 14, 156, 170));

        // The group's origin is at 236 + 30 = 266. Both arrows stand at that height, 300 apart,
        // and the bubble is centred 330 above them.
        UiRect upgrade = root.Hidden("Upgrade", Place.Bottom(0, DockArrowY + 30));
        UiRect upgradeBubble = Bubble(upgrade, Place.Center(0, 330, 600, 110));
        ButtonParts skip = upgradeBubble.IconButton("Skip", Sprites.IconClose, Place.TopRight(-6, -6, 60, 60), Sprites.RoundRed);
        KitHover upgradeLeft = Arrow(upgrade, Place.Center(-150));
        KitHover upgradeRight = Arrow(upgrade, Place.Center(150));

        UiRect unlock = root.Hidden("Unlock");
        UiButton anywhereToUnlock = unlock.TouchArea("Anywhere", Place.Fill(NavigationLayout.Reach));
        UiRect playMode = root.Hidden("Play mode");
        UiButton anywhereToSwitch = playMode.TouchArea("Anywhere", Place.Fill());

        // Tall enough for two lines, as a long language needs, and standing on the upgrades panel.
        UiRect autoSelect = root.Hidden("Suggestion", Place.Bottom(0, 284));
        // The bubble, not its container, is handed over as the part to scale. The text and its
        // sizer are children of the bubble and scale with it, while the container keeps its place.
        UiRect suggestion = Bubble(autoSelect.Group("Slot"), Place.Center(0, 0, 680, 88));

        // This initialiser builds as well as assigns: backdrops, arrows, messages and sizers are
        // created here, so the order of its entries is also the order in which these join their
        // parents.
        UITutorials module = root.Add(new UITutorials
        {
            backgroundUnlock = Backdrop(backdropLayer, "Unlock backdrop"),
            backgroundUpgrade = Backdrop(backdropLayer, "Upgrade backdrop"),
            arrowSettings = Arrow(backdropLayer, Place.BottomLeft(SettingsLayout.GearX, 190)),
            pedalLeft = brake.Panel,
            pedalRight = gas.Panel,
            pedalLeftText = brake.Panel.UnseenLabel("Sizer"),
            pedalRightText = gas.Panel.UnseenLabel("Sizer"),
            pedalLeftTextVisible = brake.Caption,
            pedalRightTextVisible = gas.Caption,
            hoverPedalLeft = brake.Arrow,
            hoverPedalRight = gas.Arrow,
            tipCup = tipCup,
            tipCupText = tipCupText,
            tipCupTextSizer = tipCup.UnseenLabel("Sizer"),
            tipChallenge = tipChallenge,
            tipChallengeText = tipChallengeText,
            tipChallengeTextSizer = tipChallenge.UnseenLabel("Sizer"),
            cup = cup,
            cupMessage = cupBubble.Group("Slot", Place.Center(12, -5)).Label("Message", Place.Center(-79, 9, 420, 112), 44, wraps: true),
            upgrade = upgrade,
            upgradeText = Message(upgradeBubble, 56),
            upgradeArrowLeft = (UiRect)upgradeLeft.Owner,
            upgradeArrowRight = (UiRect)upgradeRight.Owner,
            upgradeArrowLeftImage = upgradeLeft.toHover.Get<UiImage>()!,
            upgradeArrowRightImage = upgradeRight.toHover.Get<UiImage>()!,
            hoverUpgradeArrowLeft = upgradeLeft,
            hoverUpgradeArrowRight = upgradeRight,
            unlock = unlock,
            unlockMessage = Message(Bubble(unlock, Place.Top(0, -186, 720, 96)), 42),
            hoverUnlock = Arrow(unlock, Place.Bottom(0, DockArrowY - 16)),
            playMode = playMode,
            hoverPlayMode = Arrow(playMode, Place.Bottom(0, DockArrowY)),
            autoSelectCarOrLevelContainer = autoSelect,
            autoSelectCarOrLevelContainerToScale = suggestion,
            autoSelectCarOrLevelText = Message(suggestion, 34),
            autoSelectCarOrLevelTextSizer = suggestion.UnseenLabel("Sizer"),
        });
        // Arrow makes a plain group, and this one has no Hidden tutorial group above it as the
        // other arrows do, so it has to be switched off by itself.
        module.arrowSettings.Owner.Active = false;
        skip.Button.Clicked += module.onClickForceCloseUpgrades;
        anywhereToUnlock.Clicked += module.onClickForceCloseUnlock;
        anywhereToSwitch.Clicked += module.onClickForceClosePlayMode;
        return module;
    }

    private static UiRect Bubble(UiRect parent, Place place) => parent.Image("Bubble", Sprites.Bubble, place).Frame;

    /// <summary>
    /// Placed relative to the bubble, so that one method serves bubbles of different sizes, such as
    /// 600 by 110 for the upgrade and 720 by 96 for the unlock.
    /// </summary>
    private static UiText Message(UiRect bubble, float fontSize) => bubble.Label("Message", Place.Fill(28, 8).Moved(0, 2), fontSize, wraps: true);

    /// <summary>
    /// The KitHover sits on the track while only the pointer inside it bobs, so the whole arrow can
    /// be moved without disturbing the hover. Build relies on this shape: it casts Owner to UiRect
    /// to get the track, and looks for the UiImage on toHover, which must stay the image's own
    /// frame.
    /// </summary>
    private static KitHover Arrow(UiRect parent, Place place)
    {
        UiRect track = parent.Group("Arrow", place);
        return track.Add(new KitHover
        {
            toHover = track.Image("Pointer", Sprites.Pointer, Place.Center()).Frame,
            position1 = track.Group("Low", Place.Center()),
            position2 = track.Group("High", Place.Center(0, HoverTravel)),
        });
    }

    /// <summary>
    /// The UIBackground sits on the hidden group rather than on the image's frame, and its shade
    /// starts at 0.3 alpha, unlike the one from BackgroundLayout, which starts at 0.
    /// </summary>
    private static UIBackground Backdrop(UiRect layer, string name)
    {
        UiRect backdrop = layer.Hidden(name);
        return backdrop.Add(new UIBackground { background = backdrop.Image("Shade", null, Place.Fill(), Palette.Ink.WithAlpha(0.3f)) });
    }

    /// <summary>Names a pedal and shows the keys that press it.</summary>
    private static PedalHint Pedal(UiRect root, string name, Place corner, Sprite arrowKey, Sprite letterKey)
    {
        // Raises the hint 316 above its corner. The bubble's centre is then at 316 + 84 = 400 and
        // the arrow at 316 - 76 = 240, between the bubble and the pedal.
        UiRect panel = root.Hidden(name, corner.Moved(0, 316));
        UiRect bubble = Bubble(panel, Place.Center(0, 84, 192, 164));
        bubble.Image("Arrow key", arrowKey, Place.Bottom(-38, 52));
        bubble.Image("Letter key", letterKey, Place.Bottom(38, 52));
        return new PedalHint(panel, bubble.Label("Caption", Place.Top(0, -44, 160, 64), 54), Arrow(panel, Place.Center(0, -76)));
    }

    /// <summary>Explains the instrument at that height on the screen's right edge.</summary>
    private static (UiRect, UiText) Tip(UiRect root, string name, float y)
    {
        UiRect tip = root.Hidden(name, Place.TopRight(-214, y));
        // With the pivot on the right edge, that edge stays beside the instrument, and a change of
        // width moves only the left one.
        UiRect bubble = Bubble(tip, Place.Center(0, 0, 400, 58) with { Pivot = new(1, 0.5f) });
        bubble.Image("Tail", Sprites.BubbleTail, Place.Right(4, 0)).Frame.LocalRotation = Rotations.Euler(0, 0, 90);
        return (tip, bubble.Label("Text", Place.Fill(20, 6).Moved(0, 2), 30));
    }

    /// <summary>
    /// Carries the parts of one pedal hint back to Build, which spreads them over the module's
    /// fields. Caption and Arrow both lie within Panel.
    /// </summary>
    private sealed record PedalHint(UiRect Panel, UiText Caption, KitHover Arrow);
}
