/*
 * Supplies the English interface texts by overwriting the static members of Strings, which the
 * other language setters fill as well. setEnglish assigns nearly everything itself and hands the
 * lines about cups needed for an unlock to setUnlockCupsEnglish. That helper is separate because
 * setRussian calls it too, so an edit there shows up in more than one language. Slots <1> and <2>
 * must keep their meaning from language to language, though their order may differ.
 */
namespace Corvalle.Game;

public static partial class Strings
{
    private static void setEnglish()
    {
        sLevel = "Level";
        sCar = "Car";
        // The list is built anew on each call and replaces the earlier one whole. Entries are
        // matched by index across languages, so a new level needs a name at the same index in
        // every setter.
        sLevelNames =
        [
            "Mediterana", "Botanica", "Nordpeaks", "Dusklane", "Evergreen",
            "Desertpass", "Moonroad", "Riviera", "Glacier", "Palmway",
        ];
        sCarNames =
        [
            "Voyage", "Peggy Sue", "Siciliana", "Oliva", "Royale",
            "Ruby", "Prestige", "Piccola", "Admiral", "Fantasma",
        ];
        // Same order as sSpeedShort, sFuelShort, sAccelerationShort and sDamageShort below.
        // Braking has a short label but no title here.
        sCarUpgradeTitles = ["Speed", "Fuel", "Acceleration", "Damage"];
        // The leading zero-width space draws nothing but counts as a character: this string has
        // length 7, and comparing it with a plain "Unlock" using == gives false.
        sUnlock = "\u200BUnlock";
        sConfirmUnlock = "\u200BUnlock <1>?";
        sOk = "\u200BOK";
        sYes = "\u200BYes";
        sNo = "\u200BNo";
        sCups = "\u200BCups";

        sBest = "Best";
        sNewBest = "New Best!";
        sLap = "Lap";
        sPlace = "Place";
        sTutorialBrake = "Brake";
        sTutorialGas = "Gas";
        sBrake = "Brake";
        sDrift = "Drift";
        sJump = "Jump";

        sYouReached = "You Reached";
        sYouPlaced = "You Placed";
        sYouEarned = "You Earned";
        sReward = "Reward";

        // Members with Rally in their name speak of "Distance", the label that sModeRally shows.
        // Rename the mode in all of them together, sMinimap included.
        sProgressMidRally = "Win all Cups to become Distance-Champion!";
        sProgressEndRally = "Congratulations! You are Distance-Champion!";
        sProgressMidRace = "Win all Cups to become Race-Champion!";
        sProgressEndRace = "Congratulations! You are Race-Champion!";
        sYourFirstCup = "Your first Cup!";
        sNewCup = "New Cup!";
        sWinThisCupRally = "Win this Cup at <1>";
        sWinThisCupRace = "Win the race to get the cup";
        sCupAlreadyWon = "Already won this Cup!";
        // Must stay in this method, as the sUnlockCups members are assigned nowhere else in it.
        // Its place among the lines is free, since it touches none of the members set around it.
        setUnlockCupsEnglish();
        sAutoSelectMessageCombo = "Win a new Cup with another car and level";
        sAutoSelectMessageCar = "Win new Cups with a new car";
        sAutoSelectMessageLevel = "Win new Cups on a new level";
        sRewardMessageWonCup = "You won a new Cup";
        sCompleted = "Completed";
        sModeRally = "Distance";
        sModeRace = "Race";
        sYourBest = "Your Best";

        sSpeedShort = "speed";
        sFuelShort = "fuel";
        sAccelerationShort = "acc";
        sDamageShort = "damage";
        sBrakeShort = "brake";
        sFull = "Full";
        sChangeColor = "Change Color";
        sTapToChoose = "Tap to choose color";
        sCancel = "Cancel";

        sTutorialUpgrades = "Upgrade Your Car";
        sTutorialCup = "\u200BReach <1> to win the first Cup!";
        sTutorialUnlockCar = "\u200BUnlock new cars and levels to win Cups!";
        sTutorialUnlockLevel = "\u200BUnlock new levels and cars to win Cups!";
        // <1> is the feat and <2> the number of seconds: with sDrift and 5 it reads "Challenge:
        // Drift for 5s".
        sTipChallenge = "Challenge: <1> for <2>s";
        sGraphicsOptions = "New graphics options added in Settings";

        sSound = "Sound <1>%";
        sMusic = "Music <1>%";
        sMinimap = "Distance Minimap\n<1>";
        sOn = "On";
        sOff = "Off";
        sWhoMade = "Who Made Corvalle?";
        sAttribution = "Some assets used with attribution";
        sDetails = "Details";
        sCreditsInfo = "Developed by Kestrine";
        sCredits11 = "Game Design, Programming, Art Direction";
        sCredits21 = "Car Design & Modelling";
        sOpenBrowser = "Open in browser?";
        sExit = "Exit Corvalle?";
        sPerfLabel = "Choose what works best for your device";
        // The line break is fixed in the text, so the label takes two lines however wide its space
        // is.
        sPerfLow = "Low\nGraphics";
        sPerfMedium = "Medium\nGraphics";
        sPerfHigh = "High\nGraphics";

        // First half of a sentence whose second half is one of the sMoreTo texts, as in "You need
        // … to upgrade". Change the halves together.
        sYouNeed = "You need";
        sMoreToUnlockCar = "to unlock the car";
        sMoreToUnlockLevel = "to unlock the level";
        sMoreToUpgrade = "to upgrade";
        sMoreToChangeColor = "to change the color";
        sThankYouWatchRewardCoins = "Reward for watching the video";
        sRateMessage = "If you like the game you can help us by rating it";

        // Here <1> is the duration and <2> the place, while in sTipChallenge the duration is <2>.
        // Don't copy slots from one to the other.
        sAchievementDescriptionDrift = "Drift <1>s in <2>";
        sAchievementDescriptionJump = "Jump <1>s in <2>";

        sCloudSynched_Android = "Game progress loaded from your Google account!";
    }

    /// <summary>Russian and Turkish show these lines in English too.</summary>
    private static void setUnlockCupsEnglish()
    {
        // More is for a player who needs further cups, First leaves out "more"; Many and One
        // differ in the noun. With 3, Many gives "Win 3 more Cups to unlock this car"; with 1, One
        // gives "Win 1 more Cup to unlock this car".
        sUnlockCupsCarMoreMany = "Win <1> more Cups to unlock this car";
        sUnlockCupsCarMoreOne = "Win <1> more Cup to unlock this car";
        sUnlockCupsCarFirstMany = "Win <1> Cups to unlock this car";
        sUnlockCupsCarFirstOne = "Win <1> Cup to unlock this car";
        sUnlockCupsLevelMoreMany = "Win <1> more Cups to unlock this level";
        sUnlockCupsLevelMoreOne = "Win <1> more Cup to unlock this level";
        sUnlockCupsLevelFirstMany = "Win <1> Cups to unlock this level";
        sUnlockCupsLevelFirstOne = "Win <1> Cup to unlock this level";
    }
}
