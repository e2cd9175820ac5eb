/*
 * Builds the whole in-run display and hands its parts to one UIHUD module. Build first makes the
 * containers and the places that several parts share, using the helpers for pedals, tallies and
 * plates, then makes the remaining parts while it fills the module's fields. Several pieces for
 * rally and race lie in the same spot, and empty anchors mark alternative positions. The pause
 * click is joined last, once the module holds its button.
 */
namespace Corvalle.Content;

/// <summary>
/// Pedals and dials along the bottom, readouts down both sides, fuel across the top. The middle third of the top and
/// of the bottom is left to the minimap.
/// </summary>
public static partial class HUDLayout
{
    /// <summary>
    /// Half of this is 92, so a box centred on a column at 104 starts 12 units from the screen's
    /// edge.
    /// </summary>
    private const float BoxWidth = 184;

    /// <summary>From the edge of the screen to the middle of a column of readouts.</summary>
    private const float Column = 104;

    /// <summary>
    /// Tints the part of the car silhouette that is still whole; the damaged part uses the empty
    /// fuel colour.
    /// </summary>
    private static readonly Color Intact = Color.Hex(0xBFF0C0);

    public static UIHUD Build(UiRect parent)
    {
        UiRect root = parent.Group("HUD");
        // The brake fills the module's left pedal fields and the gas its right ones, so swapping
        // the places alone would leave those names pointing at the wrong sides.
        Pedal brake = BuildPedal(root, "Brake", Sprites.PedalBrake, Place.BottomLeft(95, 70));
        Pedal gas = BuildPedal(root, "Gas", Sprites.PedalGas, Place.BottomRight(-80, 95));
        // Stacks with the coins without gaps: place covers -12 to -108, coins -108 to -156 and
        // laps -156 to -252. A change to one height means moving the rows below it.
        Tally place = BuildTally(root, "Place", Place.TopLeft(Column, -60), Sprites.IconPodium);
        Tally laps = BuildTally(root, "Laps", Place.TopLeft(Column, -204), Sprites.IconRace);

        UiRect speedometer = root.Group("Speedometer", Place.BottomRight(-246, 108));
        // The needle is made as tall as this dial and centred on it, so the needle's middle is the
        // dial's middle. Resize the two together.
        UiImage dial = speedometer.Image("Dial", Sprites.Speedometer, Place.Center(0, 0, 196, 196));

        UiRect damage = root.Group("Damage", Place.BottomLeft(252, 76));
        UiImage damageDial = damage.Image("Dial", Sprites.DamageDial, Place.Center(0, 0, 132, 132));
        // Shared by two gauges of the same car, the intact one filling from below and the damaged
        // one from above. With fills of 0.7 and 0.3 they take 49 and 21 of the 70 units and meet
        // without overlap.
        Place silhouette = Place.Center(0, 13, 40, 70);

        // Lies exactly where the place tally lies, so the two are alternatives and should not be
        // shown together.
        UiRect distance = root.Group("Distance", Place.TopLeft(Column, -60));
        UiImage distancePlate = Plate(distance, 96);

        // The game shows and hides this image by scaling its children, so the plate that one sees is a child.
        UiImage coins = root.Image("Coins", null, Place.TopLeft(Column, -132), Color.Clear);
        // A child of the clear image, so it follows that image's scaling; the coin and both
        // figures hang from it in turn.
        UiRect coinPlate = Plate(coins.Frame, 48).Frame;
        coinPlate.Icon("Coin", Sprites.Coin, Place.Left(28, 0, 34, 34));
        // Rally and race each get their own label in this one place. It starts at 52 on the plate,
        // just past the coin, which ends at 45.
        Place coinFigures = Place.Right(-74, 0, 116, 40);

        UiRect fuel = root.Group("Fuel", Place.Top(12, -42));
        // The lamp at the left end is centred 4 units outside the bar and is 64 wide, so it sticks
        // out 36 units.
        UiRect bar = fuel.Image("Bar", Sprites.FuelFrame, Place.Center(0, 0, 600, 44)).Frame;
        // Four layers share this place and are made in drawing order: the empty tube, the filling
        // gauge, the level gauge and the glass with the litres. The red lamp and its pump follow.
        // Reordering those fields in the initializer would change what covers what.
        Place tube = Place.Fill(8, 8);

        UiRect pause = root.Group("Pause", Place.TopRight(-56, -54));
        // Only the visible face. The touch area is a separate object, so a press can scale the
        // face without shrinking the area that takes the press.
        UiRect pauseFace = pause.Group("Transition").Image("Face", Sprites.RoundTeal, Place.Center(0, 0, 84, 84)).Frame;
        UiImage pauseTarget = root.Image("Pause button", null, Place.TopRight(-54, -54, 108, 108), Color.Clear);
        // The clear square draws nothing but has to catch touches. At 108 units it is larger than
        // the 84-unit face and reaches right into the screen's corner.
        pauseTarget.ReceivesPointer = true;

        // The container and its rally and race anchors all start here, so changing this one place
        // moves the three together.
        Place cupPlace = Place.TopRight(-Column, -138);
        UiRect cup = root.Group("Cup progress", cupPlace);
        UiRect cupPlate = Plate(cup, 60).Frame;

        UiRect challenge = root.Group("Challenge", Place.TopRight(-Column, -206));
        UiRect challengePlate = Plate(challenge, 60).Frame;
        // This is the full bar; a cover that fills from the right lies over it. A cover of 0.25
        // hides the right 37 of the 148 units and leaves 111 showing.
        UiRect challengeBar = challengePlate.Image("Bar", null, Place.Center(0, -15, 148, 6), Palette.Text2).Frame;
        // The label starts at the open anchor. The done anchor is 14 further right, which puts the
        // text's left edge at 31, clear of the tick that ends at 28.
        Place challengeLabel = Place.Left(57, 7, 80, 30);

        UiRect checkpoint = root.Group("Checkpoint", Place.Center());
        // The record group has an anchor at this same height for a place shown alone, and another
        // 118 units lower for when the cup banner is up as well.
        UiRect cupBanner = root.Group("Cup banner", Place.Center(0, 112));
        UiRect ribbon = BuildCupRibbon(cupBanner);
        UiRect record = root.Group("Best or place", Place.Center());
        CoinAmountParts prize = record.CoinAmount("Prize", Place.Center(20, -72, 220, 56), 48);

        // Fields are set from top to bottom, and many of them create their object on the spot, so
        // their order is also the drawing order among siblings. Add runs after the last field, so
        // the module joins the HUD with its references already in place. Each pedal hands over
        // both its disabled sizer and its visible caption, and these must not be swapped.
        UIHUD hud = root.Add(new UIHUD
        {
            pedalLeftContainer = brake.Root,
            pedalLeftImage = brake.Image,
            pedalLeftTextContainer = brake.CaptionRoot,
            pedalLeftText = brake.Sizer,
            pedalLeftTextVisible = brake.Caption,
            pedalRightContainer = gas.Root,
            pedalRightImage = gas.Image,
            pedalRightTextContainer = gas.CaptionRoot,
            pedalRightText = gas.Sizer,
            pedalRightTextVisible = gas.Caption,

            tachometerContainer = speedometer,
            tachometerBackgroundImage = dial,
            speedText = Figures(dial.Frame, "Speed", Place.Center(0, -45, 80, 40), 36),
            unitText = Figures(dial.Frame, "Unit", Place.Center(0, -70, 60, 20), 16, text: "km/h"),
            needleImage = dial.Frame.Image("Needle", Sprites.Needle, Place.Center(0, 0, 28.5f, 196)),

            damageContainer = damage,
            damageBackgroundImage = damageDial,
            damageOffImage = damageDial.Frame.Gauge("Intact", Sprites.DamageCar, silhouette, ImageFill.FromBottom, Intact),
            damageOnImage = damageDial.Frame.Gauge("Damaged", Sprites.DamageCar, silhouette, ImageFill.FromTop, Palette.FuelEmpty),
            damageFlashImage = damageDial.Frame.Image("Flash", Sprites.DamageFlash, Place.Fill()),
            healthText = Figures(damageDial.Frame, "Health", Place.Center(0, -36, 56, 26), 23),

            progressContainer = distance,
            backgroundDistanceImage = distancePlate,
            distance = Figures(distancePlate.Frame, "Metres", Place.Center(-12, 15, 128, 50), 44, TextAlignment.Right),
            distanceUnit = Figures(distancePlate.Frame, "Unit", Place.Right(-25, 9, 22, 28), 24, TextAlignment.Left, "m"),
            bestLabel = distancePlate.Frame.Label("Best", Place.Left(47, -23, 62, 28), 22, TextAlignment.Left),
            best = Figures(distancePlate.Frame, "Best metres", Place.Center(20, -23, 64, 28), 22, TextAlignment.Right),
            bestUnit = Figures(distancePlate.Frame, "Best unit", Place.Right(-25, -25, 22, 22), 17, TextAlignment.Left, "m"),

            backgroundCoinsImage = coins,
            earnedCoinsInRunTextRally = Figures(coinPlate, "Rally", coinFigures, 30, TextAlignment.Right),
            earnedCoinsInRunTextRace = Figures(coinPlate, "Race", coinFigures, 30, TextAlignment.Right),

            fuelBarContainer = fuel,
            fuelBar = bar,
            fuelBarEmpty1 = bar.Image("Empty tube", Sprites.FuelFill, tube, Palette.FuelEmpty),
            fuelBarFuelFilling = bar.Gauge("Filling", Sprites.FuelFill, tube, ImageFill.FromLeft),
            fuelBarFuelOn = bar.Gauge("Level", Sprites.FuelFill, tube, ImageFill.FromLeft),
            fuelAmount = Figures(bar.Image("Glass", Sprites.FuelGlass, tube).Frame, "Litres", Place.Center(0, 0, 120, 30), 26),
            fuelBarEmpty2 = BuildFuelLamp(bar),
            fuelBarEmpty3 = bar.Icon("Empty pump", Sprites.IconFuel, PumpPlace),

            pauseImagesContainer = pause,
            pauseBarsImage = pauseFace.Icon("Bars", Sprites.IconPause, Place.Center(0, 1, 42, 42)),
            pauseButton = pauseTarget.Frame.Add(new UiButton { Face = pauseFace }),

            progressCupContainer = cup,
            progressCupContainerAnchorRally = root.Group("Cup progress in a rally", cupPlace),
            progressCupContainerAnchorRace = root.Group("Cup progress in a race", cupPlace),
            progressCup = cupPlate.Image("Cup", null, Place.Center()),
            anchorCupOn = cupPlate.Group("Held", Place.Center(-26, 0)),
            anchorCupOffRally = cupPlate.Group("To win in a rally", Place.Left(42, 0)),
            anchorCupOffRace = cupPlate.Group("To win in a race", Place.Center()),
            checkCup = cupPlate.Icon("Tick", Sprites.Tick, Place.Center(28, 0, 40, 40)),
            progressCupDistanceText = cupPlate.Label("Distance", Place.Center(26, 0, 100, 44), 34),

            challengeContainer = challenge,
            challengeProgress = challengeBar.Group("To do").Add(new UiImage { Fill = ImageFill.FromRight }),
            challengeLabel = challengePlate.Label("Label", challengeLabel, 24, TextAlignment.Left),
            challengeAmount = Figures(challengePlate, "Seconds", Place.Right(-50, 7, 64, 30), 23, TextAlignment.Right),
            anchorChallengeLabelOff = challengePlate.Group("Open", challengeLabel),
            anchorChallengeLabelOn = challengePlate.Group("Done", challengeLabel.Moved(14, 0)),
            checkChallenge = challengePlate.Icon("Tick", Sprites.Tick, Place.Left(8, 8, 40, 40)),

            placeContainer = place.Root,
            placeLabel = place.Label,
            placeAmount = place.Amount,
            lapsContainer = laps.Root,
            lapsLabel = laps.Label,
            lapsAmount = laps.Amount,

            checkpointContainer = checkpoint,
            earnedCoinsCheckpointText = checkpoint.CoinAmount("Coins", Place.Center(25, 0, 250, 64), 56).Amount,
            earnedCoinsCheckpointAnchorRally = root.Group("Checkpoint in a rally", Place.Top(0, -108)),
            earnedCoinsCheckpointAnchorRace = root.Group("Checkpoint in a race", Place.Top(0, -246)),

            cupContainer = cupBanner,
            cupDistanceText1 = ribbon.Group("Message", Place.Center(34, 5)).Label("Text", Place.Center(0, 0, 380, 56), 44),
            cupRewardAmount = ribbon.Label("Reward", Place.Bottom(0, -26, 240, 50), 44),

            newBestOrPlaceContainer = record,
            newBestOrPlaceTextRally = record.Label("New best", Place.Center(0, 0, 560, 84), 68),
            newBestOrPlaceTextRace = record.Label("Place", Place.Center(0, 6, 560, 116), 100),
            newBestOrPlaceCoinsContainer = prize.Frame,
            newBestOrPlaceCoins = prize.Amount,
            newBestOrPlaceAnchorNoCupRally = root.Group("Best in a rally", Place.Center(0, 208)),
            newBestOrPlaceAnchorNoCupRace = root.Group("Place alone", Place.Center(0, 112)),
            newBestOrPlaceAnchorCupRace = root.Group("Place under the cup", Place.Center(0, -6)),

            debug1 = Figures(dial.Frame, "Diagnostics", Place.Top(0, 20, 200, 30), 22),
        });
        // Has to follow the initializer, because the button is itself made there and the handler
        // belongs to the finished module.
        hud.pauseButton.Clicked += hud.onClickPause;
        return hud;
    }
}
