/*
 * Loads the German interface texts into the static members of Strings, replacing those of the
 * language set before. setGerman only assigns, so running it again gives the same texts, and
 * running another language's setter afterwards undoes it. German word order often puts the verb or
 * the feat last, which is why some slots stand elsewhere than in English; their numbers still mean
 * the same. The texts address the player as "du".
 */
namespace Corvalle.Game;

public static partial class Strings
{
    private static void setGerman()
    {
        sLevel = "Strecke";
        sCar = "Auto";
        // Some names, such as "Riviera", are the same as in English, yet the list has to be
        // complete: it replaces the former one as a whole and is matched by index.
        sLevelNames =
        [
            "Mittelmeer", "Botanika", "Nordgipfel", "Abendallee", "Immergrün",
            "Wüstenpass", "Mondpfad", "Riviera", "Gletscher", "Palmenweg",
        ];
        sCarNames =
        [
            "Voyage", "Peggy Sue", "Siciliana", "Oliva", "Royale",
            "Ruby", "Prestige", "Piccola", "Admiral", "Fantasma",
        ];
        // "Schutz" (protection) stands where English has "Damage". It recurs in sDamageShort, so
        // change both.
        sCarUpgradeTitles = ["Tempo", "Tank", "Beschleunigung", "Schutz"];
        sUnlock = "\u200BFreischalten";
        // The infinitive closes the question in German, so the slot comes first. With "Ruby" it
        // reads "Ruby freischalten?".
        sConfirmUnlock = "\u200B<1> freischalten?";
        sOk = "\u200BOK";
        sYes = "\u200BJa";
        sNo = "\u200BNein";
        sCups = "\u200BPokale";

        sBest = "Rekord";
        sNewBest = "Neuer Rekord!";
        sLap = "Runde";
        sPlace = "Platz";
        sTutorialBrake = "Bremse";
        sTutorialGas = "Gas";
        sBrake = "Bremse";
        sDrift = "Drift";
        // Means time in the air rather than a jump, which fits texts that measure the feat in
        // seconds; sAchievementDescriptionJump uses the same word.
        sJump = "Flugzeit";

        sYouReached = "Gefahren";
        sYouPlaced = "Dein Platz";
        sYouEarned = "Verdient";
        sReward = "Belohnung";

        // "Distanz" is the mode label in sModeRally and comes back in these titles and in
        // sMinimap. Keep them in step so the player can link the title to the mode.
        sProgressMidRally = "Hol alle Pokale und werde Distanz-Champion!";
        sProgressEndRally = "Glückwunsch! Du bist Distanz-Champion!";
        sProgressMidRace = "Hol alle Pokale und werde Renn-Champion!";
        sProgressEndRace = "Glückwunsch! Du bist Renn-Champion!";
        sYourFirstCup = "Dein erster Pokal!";
        sNewCup = "Neuer Pokal!";
        sWinThisCupRally = "Diesen Pokal gibt es bei <1>";
        sWinThisCupRace = "Gewinne das Rennen und hol dir den Pokal";
        sCupAlreadyWon = "Pokal schon gewonnen!";
        // Whole sentences are stored instead of parts, because the noun and the words around it
        // change together: "Pokale" or "Pokal", "dieses Auto" or "diese Strecke". The More
        // variants are marked by "noch".
        sUnlockCupsCarMoreMany = "Gewinne noch <1> Pokale für dieses Auto";
        sUnlockCupsCarMoreOne = "Gewinne noch <1> Pokal für dieses Auto";
        sUnlockCupsCarFirstMany = "Gewinne <1> Pokale für dieses Auto";
        sUnlockCupsCarFirstOne = "Gewinne <1> Pokal für dieses Auto";
        sUnlockCupsLevelMoreMany = "Gewinne noch <1> Pokale für diese Strecke";
        sUnlockCupsLevelMoreOne = "Gewinne noch <1> Pokal für diese Strecke";
        sUnlockCupsLevelFirstMany = "Gewinne <1> Pokale für diese Strecke";
        sUnlockCupsLevelFirstOne = "Gewinne <1> Pokal für diese Strecke";
        sAutoSelectMessageCombo = "Hol einen neuen Pokal mit anderem Auto auf anderer Strecke";
        sAutoSelectMessageCar = "Hol neue Pokale mit einem neuen Auto";
        sAutoSelectMessageLevel = "Hol neue Pokale auf einer neuen Strecke";
        sRewardMessageWonCup = "Du hast einen neuen Pokal gewonnen";
        sCompleted = "Geschafft";
        sModeRally = "Distanz";
        sModeRace = "Rennen";
        sYourBest = "Dein Rekord";

        sSpeedShort = "Tempo";
        sFuelShort = "Tank";
        // Cut down from "Beschleunigung", the full form in sCarUpgradeTitles, to keep this label
        // short.
        sAccelerationShort = "Beschl.";
        sDamageShort = "Schutz";
        sBrakeShort = "Bremse";
        sFull = "";
        sChangeColor = "Farbe ändern";
        sTapToChoose = "Tippe, um eine Farbe zu wählen";
        sCancel = "Abbrechen";

        sTutorialUpgrades = "Tune dein Auto";
        sTutorialCup = "\u200BFahr <1> und hol dir den ersten Pokal!";
        sTutorialUnlockCar = "\u200BSchalte Autos und Strecken frei und hol Pokale!";
        sTutorialUnlockLevel = "\u200BSchalte Strecken und Autos frei und hol Pokale!";
        // The seconds come first here, so <2> precedes <1>. With sJump and 5 the text is "Aufgabe:
        // 5 s Flugzeit"; swapping the slots would give "Flugzeit s 5".
        sTipChallenge = "Aufgabe: <2> s <1>";
        sGraphicsOptions = "Neue Grafikoptionen in den Einstellungen";

        sSound = "Ton <1>%";
        sMusic = "Musik <1>%";
        sMinimap = "Distanz-Minikarte\n<1>";
        sOn = "An";
        sOff = "Aus";
        sWhoMade = "Wer sind die Entwickler?";
        sAttribution = "Einige Inhalte unter Namensnennung verwendet";
        sDetails = "Details";
        sCreditsInfo = "Entwickelt von Kestrine";
        sCredits11 = "Spieldesign, Programmierung, künstlerische Leitung";
        sCredits21 = "Fahrzeugdesign & Modellierung";
        sOpenBrowser = "Im Browser öffnen?";
        sExit = "Spiel beenden?";
        sPerfLabel = "Wähle, was auf deinem Gerät am besten läuft";
        // The noun comes first and the grade after the fixed line break, so the three labels share
        // their first line and differ in the second.
        sPerfLow = "Grafik\nniedrig";
        sPerfMedium = "Grafik\nmittel";
        sPerfHigh = "Grafik\nhoch";

        // The sMoreTo endings are phrases with "zum", so that they follow on from this opening and
        // an amount: "Du brauchst … zum Tunen".
        sYouNeed = "Du brauchst";
        sMoreToUnlockCar = "zum Freischalten des Autos";
        sMoreToUnlockLevel = "zum Freischalten der Strecke";
        sMoreToUpgrade = "zum Tunen";
        sMoreToChangeColor = "zum Umlackieren";
        sThankYouWatchRewardCoins = "Belohnung fürs Ansehen des Videos";
        sRateMessage = "Wenn dir das Spiel gefällt, hilf uns mit einer Bewertung";

        // "auf" goes with "Strecke", the German word for a level, while <1> is the duration and
        // <2> the place.
        sAchievementDescriptionDrift = "<1> s Drift auf <2>";
        sAchievementDescriptionJump = "<1> s Flugzeit auf <2>";

        sCloudSynched_Android = "Spielstand aus deinem Google-Konto geladen!";
    }
}
