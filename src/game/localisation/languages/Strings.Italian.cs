/*
 * Fills the static members of Strings with the Italian interface texts. setItalian has no input
 * and no return value: callers see its effect only by reading those members, which hold one
 * language at a time. Texts that were copied out before the call do not change with it. Slots such
 * as <1> stay in the stored text and are not filled here, so a translation has to keep each slot
 * that the English one has. The player is addressed as "tu".
 */
namespace Corvalle.Game;

public static partial class Strings
{
    private static void setItalian()
    {
        sLevel = "Livello";
        sCar = "Auto";
        // Each name has to sit at the index of its English counterpart: "Palmeto" is last, at
        // index 9, like "Palmway".
        sLevelNames =
        [
            "Mediterraneo", "Botanica", "Vette del Nord", "Via del Tramonto", "Sempreverde",
            "Passo del Deserto", "Via della Luna", "Riviera", "Ghiacciaio", "Palmeto",
        ];
        sCarNames =
        [
            "Viaggio", "Peggy Sue", "Siciliana", "Oliva", "Regale",
            "Rubino", "Prestigio", "Piccola", "Ammiraglia", "Fantasma",
        ];
        // The fourth upgrade is called "Resistenza", the good that it does, where English says
        // "Damage". sDamageShort shortens this same word to "resist.".
        sCarUpgradeTitles = ["Velocità", "Carburante", "Accelerazione", "Resistenza"];
        sUnlock = "\u200BSblocca";
        sConfirmUnlock = "\u200BSbloccare <1>?";
        sOk = "\u200BOK";
        // The accent matters: "Sì" means yes, while "si" without it is a pronoun.
        sYes = "Sì";
        sNo = "No";
        sCups = "\u200BCoppe";

        sBest = "Record";
        sNewBest = "Nuovo record!";
        sLap = "Giro";
        sPlace = "Posizione";
        sTutorialBrake = "Freno";
        sTutorialGas = "Gas";
        sBrake = "Freno";
        sDrift = "Derapata";
        sJump = "Salto";

        sYouReached = "Hai percorso";
        sYouPlaced = "La tua posizione";
        sYouEarned = "Hai guadagnato";
        sReward = "Premio";

        // The champion titles reuse the mode words: "distanza" matches sModeRally, and "gare" is
        // the plural of "Gara" in sModeRace. A renamed mode needs both the Mid and the End text
        // changed.
        sProgressMidRally = "Vinci tutte le coppe e diventa campione della distanza!";
        sProgressEndRally = "Complimenti! Sei il campione della distanza!";
        sProgressMidRace = "Vinci tutte le coppe e diventa campione delle gare!";
        sProgressEndRace = "Complimenti! Sei il campione delle gare!";
        sYourFirstCup = "La tua prima coppa!";
        sNewCup = "Nuova coppa!";
        sWinThisCupRally = "Vinci questa coppa a <1>";
        sWinThisCupRace = "Vinci la gara per avere la coppa";
        sCupAlreadyWon = "Coppa già vinta!";
        // Number changes more than the noun here: "altre 3 coppe" but "ancora 1 coppa". A plural
        // text cannot be turned into the singular one by replacing only "coppe".
        sUnlockCupsCarMoreMany = "Vinci altre <1> coppe per sbloccare l'auto";
        sUnlockCupsCarMoreOne = "Vinci ancora <1> coppa per sbloccare l'auto";
        sUnlockCupsCarFirstMany = "Vinci <1> coppe per sbloccare l'auto";
        sUnlockCupsCarFirstOne = "Vinci <1> coppa per sbloccare l'auto";
        sUnlockCupsLevelMoreMany = "Vinci altre <1> coppe per sbloccare il livello";
        sUnlockCupsLevelMoreOne = "Vinci ancora <1> coppa per sbloccare il livello";
        sUnlockCupsLevelFirstMany = "Vinci <1> coppe per sbloccare il livello";
        sUnlockCupsLevelFirstOne = "Vinci <1> coppa per sbloccare il livello";
        // "un'altra auto" is feminine and takes the apostrophe, "un altro livello" is masculine
        // and does not. Keep the article in line with the noun if either word is replaced.
        sAutoSelectMessageCombo = "Vinci una nuova coppa con un'altra auto e un altro livello";
        sAutoSelectMessageCar = "Vinci altre coppe con una nuova auto";
        sAutoSelectMessageLevel = "Vinci altre coppe in un nuovo livello";
        sRewardMessageWonCup = "Hai vinto una nuova coppa";
        sCompleted = "Completato";
        sModeRally = "Distanza";
        sModeRace = "Gara";
        sYourBest = "Il tuo record";

        sSpeedShort = "velocità";
        sFuelShort = "carburante";
        sAccelerationShort = "accel.";
        sDamageShort = "resist.";
        sBrakeShort = "freni";
        sFull = "";
        sChangeColor = "Cambia colore";
        sTapToChoose = "Tocca per scegliere il colore";
        sCancel = "Annulla";

        sTutorialUpgrades = "Potenzia la tua auto";
        sTutorialCup = "\u200BPercorri <1> per vincere la prima coppa!";
        sTutorialUnlockCar = "\u200BSblocca auto e livelli per vincere coppe!";
        sTutorialUnlockLevel = "\u200BSblocca livelli e auto per vincere coppe!";
        // With sJump and 5 this reads "Sfida: Salto per 5 s", so the feat labels have to make
        // sense before "per".
        sTipChallenge = "Sfida: <1> per <2> s";
        sGraphicsOptions = "Nuove opzioni grafiche nelle Impostazioni";

        sSound = "Suoni <1>%";
        sMusic = "Musica <1>%";
        sMinimap = "Minimappa (Distanza)\n<1>";
        // Feminine, to agree with "Minimappa" in sMinimap. Any other setting that shows these
        // words needs a feminine noun as well.
        sOn = "Attivata";
        sOff = "Disattivata";
        sWhoMade = "Chi ha creato Corvalle?";
        sAttribution = "Alcune risorse sono usate con attribuzione";
        sDetails = "Dettagli";
        sCreditsInfo = "Sviluppato da Kestrine";
        sCredits11 = "Game design, programmazione, direzione artistica";
        sCredits21 = "Design e modellazione delle auto";
        sOpenBrowser = "Aprire nel browser?";
        sExit = "Uscire dal gioco?";
        sPerfLabel = "Scegli l'opzione più adatta al tuo dispositivo";
        // The upgrade of picture quality is told by the second line only: "bassa", "media" and
        // "alta" agree with the feminine "Grafica" above the break.
        sPerfLow = "Grafica\nbassa";
        sPerfMedium = "Grafica\nmedia";
        sPerfHigh = "Grafica\nalta";

        // The verb is plural, so it suits an amount above one. The sentence goes on with a sMoreTo
        // text, each of which starts with "per".
        sYouNeed = "Ti servono";
        sMoreToUnlockCar = "per sbloccare l'auto";
        sMoreToUnlockLevel = "per sbloccare il livello";
        sMoreToUpgrade = "per il potenziamento";
        sMoreToChangeColor = "per cambiare colore";
        sThankYouWatchRewardCoins = "Premio per aver guardato il video";
        sRateMessage = "Se il gioco ti piace, aiutaci con una valutazione";

        // "nel" contains the article and suits a masculine noun such as "livello". The text put
        // into <2> has to fit after it.
        sAchievementDescriptionDrift = "Derapa per <1> s nel <2>";
        sAchievementDescriptionJump = "Resta in aria per <1> s nel <2>";

        sCloudSynched_Android = "Progressi caricati dal tuo account Google!";
    }
}
