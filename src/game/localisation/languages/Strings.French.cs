namespace Corvalle.Game;

public static partial class Strings
{
    private static void setFrench()
    {
        sLevel = "Niveau";
        sCar = "Voiture";
        // Names are translated but stay in the shared order: "Crépuscule" at index 3 is the level
        // that setEnglish calls "Dusklane".
        sLevelNames =
        [
            "Méditerranée", "Botanique", "Pics du Nord", "Crépuscule", "Forêt Verte",
            "Col du Désert", "Clair de lune", "Riviera", "Glacier", "Palmeraie",
        ];
        sCarNames =
        [
            "Voyage", "Peggy Sue", "Sicilienne", "Olive", "Royale",
            "Rubis", "Prestige", "Piccola", "Amiral", "Fantôme",
        ];
        // The fourth title is "Damage" in English; "Solidité" names the same upgrade by what the
        // player gains. sDamageShort uses the same word and should change with it.
        sCarUpgradeTitles = ["Vitesse", "Carburant", "Accélération", "Solidité"];
        sUnlock = "\u200BDébloquer";
        sConfirmUnlock = "\u200BDébloquer <1>\u202F?";
        sOk = "\u200BOK";
        sYes = "\u200BOui";
        sNo = "\u200BNon";
        sCups = "\u200Bcoupes";

        sBest = "Record";
        sNewBest = "Nouveau record\u202F!";
        sLap = "Tour";
        sPlace = "Position";
        // The tutorial texts are verbs ("Freiner", "Accélérer") while sBrake is the noun "Frein".
        // This is why braking has two members, even where a language gives both the same word.
        sTutorialBrake = "Freiner";
        sTutorialGas = "Accélérer";
        sBrake = "Frein";
        sDrift = "Déraper";
        sJump = "Sauter";

        sYouReached = "Distance parcourue";
        sYouPlaced = "Votre position";
        sYouEarned = "Vos gains";
        sReward = "Récompense";

        sProgressMidRally = "Gagnez toutes les coupes pour devenir champion de distance\u202F!";
        sProgressEndRally = "Bravo\u202F! Vous êtes champion de distance\u202F!";
        sProgressMidRace = "Gagnez toutes les coupes pour devenir champion de course\u202F!";
        sProgressEndRace = "Bravo\u202F! Vous êtes champion de course\u202F!";
        sYourFirstCup = "Votre première coupe\u202F!";
        sNewCup = "Nouvelle coupe\u202F!";
        sWinThisCupRally = "Gagnez cette coupe à <1>";
        sWinThisCupRace = "Remportez la course et la coupe";
        sCupAlreadyWon = "Coupe déjà gagnée\u202F!";
        // The More variants drop the verb and open with "Encore", the First ones with "Gagnez".
        // Number shows only in the noun: "Encore 3 coupes", "Encore 1 coupe".
        sUnlockCupsCarMoreMany = "Encore <1> coupes pour débloquer cette voiture";
        sUnlockCupsCarMoreOne = "Encore <1> coupe pour débloquer cette voiture";
        sUnlockCupsCarFirstMany = "Gagnez <1> coupes pour débloquer cette voiture";
        sUnlockCupsCarFirstOne = "Gagnez <1> coupe pour débloquer cette voiture";
        sUnlockCupsLevelMoreMany = "Encore <1> coupes pour débloquer ce niveau";
        sUnlockCupsLevelMoreOne = "Encore <1> coupe pour débloquer ce niveau";
        sUnlockCupsLevelFirstMany = "Gagnez <1> coupes pour débloquer ce niveau";
        sUnlockCupsLevelFirstOne = "Gagnez <1> coupe pour débloquer ce niveau";
        sAutoSelectMessageCombo = "Changez de voiture et de niveau pour une nouvelle coupe";
        // The apostrophe is the curly ’ and not the straight one, as in sMoreToUpgrade. A font
        // used for French needs that glyph.
        sAutoSelectMessageCar = "Gagnez d’autres coupes avec une nouvelle voiture";
        sAutoSelectMessageLevel = "Gagnez d’autres coupes dans un nouveau niveau";
        sRewardMessageWonCup = "Vous avez gagné une nouvelle coupe";
        sCompleted = "Réussi";
        sModeRally = "Distance";
        sModeRace = "Course";
        sYourBest = "Votre record";

        sSpeedShort = "vitesse";
        sFuelShort = "carburant";
        sAccelerationShort = "accél.";
        sDamageShort = "solidité";
        sBrakeShort = "frein";
        sFull = "Max";
        sChangeColor = "Repeindre";
        sTapToChoose = "Choisissez la couleur";
        sCancel = "Annuler";

        sTutorialUpgrades = "Améliorez votre voiture";
        sTutorialCup = "\u200BParcourez <1> pour gagner votre première coupe\u202F!";
        sTutorialUnlockCar = "\u200BDébloquez voitures et niveaux pour gagner des coupes\u202F!";
        sTutorialUnlockLevel = "Débloquez niveaux et voitures pour gagner des coupes\u202F!";
        sTipChallenge = "Défi\u00A0: <1> pendant <2>\u00A0s";
        sGraphicsOptions = "Nouvelles options graphiques dans les réglages";

        sSound = "Son <1>%";
        sMusic = "Musique <1>%";
        sMinimap = "Mini-carte (Distance)\n<1>";
        // These are feminine forms, which agree with "Mini-carte" in sMinimap. Used for a
        // masculine noun they would have to be "Activé" and "Désactivé".
        sOn = "Activée";
        sOff = "Désactivée";
        sWhoMade = "Qui a créé Corvalle\u202F?";
        sAttribution = "Certaines ressources sont utilisées avec attribution";
        sDetails = "Détails";
        sCreditsInfo = "Développé par Kestrine";
        sCredits11 = "Conception, programmation, direction artistique";
        sCredits21 = "Design et modélisation des voitures";
        sOpenBrowser = "Ouvrir dans le navigateur\u202F?";
        sExit = "Quitter le jeu\u202F?";
        sPerfLabel = "Choisissez la qualité adaptée à votre appareil";
        sPerfLow = "Qualité\nbasse";
        sPerfMedium = "Qualité\nmoyenne";
        sPerfHigh = "Qualité\nhaute";

        // Begins the sentence that the sMoreTo texts finish, so each of those starts with "pour":
        // "Il vous faut … pour changer de couleur".
        sYouNeed = "Il vous faut";
        sMoreToUnlockCar = "pour débloquer la voiture";
        sMoreToUnlockLevel = "pour débloquer le niveau";
        sMoreToUpgrade = "pour l’amélioration";
        sMoreToChangeColor = "pour changer de couleur";
        sThankYouWatchRewardCoins = "Récompense pour avoir regardé la vidéo";
        sRateMessage = "Si le jeu vous plaît, vous pouvez nous aider en le notant";

        // The fixed "au" suits a masculine noun that starts with a consonant, such as "niveau".
        // What goes into <2> has to read correctly after it.
        sAchievementDescriptionDrift = "Déraper <1>\u00A0s au <2>";
        sAchievementDescriptionJump = "Sauter <1>\u00A0s au <2>";

        sCloudSynched_Android = "Progression chargée depuis votre compte Google\u202F!";
    }
}
