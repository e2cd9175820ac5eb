namespace Corvalle.Game;

public static partial class Strings
{
    private static void setFrench()
    {
        sLevel = "Niveau";
        sCar = "Voiture";
        sLevelNames =
        [
            "Méditerranée", "Botanique", "Pics du Nord", "Crépuscule", "Forêt Verte",
            "Col du Désert", "Clair de Lune", "Riviera", "Glacier", "Palmeraie",
        ];
        sCarNames =
        [
            "Voyage", "Peggy Sue", "Sicilienne", "Olive", "Royale",
            "Rubis", "Prestige", "Piccola", "Amiral", "Fantôme",
        ];
        sCarUpgradeTitles = ["Vitesse", "Carburant", "Accélération", "Solidité"];
        sUnlock = "\u200BDébloquer";
        sConfirmUnlock = "\u200BDébloquer <1> ?";
        sOk = "\u200BOK";
        sYes = "\u200BOui";
        sNo = "\u200BNon";
        sCups = "\u200BCoupes";

        sBest = "Record";
        sNewBest = "Nouveau record\u00A0!";
        sLap = "Tour";
        sPlace = "Position";
        sTutorialBrake = "Frein";
        sTutorialGas = "Accélérer";
        sBrake = "Frein";
        sDrift = "Déraper";
        sJump = "Sauter";

        sYouReached = "Distance parcourue";
        sYouPlaced = "Votre place";
        sYouEarned = "Vos gains";
        sReward = "Récompense";

        sProgressMidRally = "Gagnez toutes les coupes pour être champion de distance\u00A0!";
        sProgressEndRally = "Bravo\u00A0! Vous êtes champion de distance\u00A0!";
        sProgressMidRace = "Gagnez toutes les coupes pour être champion de course\u00A0!";
        sProgressEndRace = "Bravo\u00A0! Vous êtes champion de course\u00A0!";
        sYourFirstCup = "Votre première coupe\u00A0!";
        sNewCup = "Nouvelle coupe\u00A0!";
        sWinThisCupRally = "Gagnez cette coupe à <1>";
        sWinThisCupRace = "Gagnez la course pour avoir la coupe";
        sCupAlreadyWon = "Coupe déjà gagnée\u00A0!";
        sUnlockCupsCarMoreMany = "Encore <1> coupes pour débloquer cette voiture";
        sUnlockCupsCarMoreOne = "Encore <1> coupe pour débloquer cette voiture";
        sUnlockCupsCarFirstMany = "Gagnez <1> coupes pour débloquer cette voiture";
        sUnlockCupsCarFirstOne = "Gagnez <1> coupe pour débloquer cette voiture";
        sUnlockCupsLevelMoreMany = "Encore <1> coupes pour débloquer ce niveau";
        sUnlockCupsLevelMoreOne = "Encore <1> coupe pour débloquer ce niveau";
        sUnlockCupsLevelFirstMany = "Gagnez <1> coupes pour débloquer ce niveau";
        sUnlockCupsLevelFirstOne = "Gagnez <1> coupe pour débloquer ce niveau";
        sAutoSelectMessageCombo = "Changez de voiture et de niveau pour une nouvelle coupe";
        sAutoSelectMessageCar = "Gagnez d'autres coupes avec une nouvelle voiture";
        sAutoSelectMessageLevel = "Gagnez d'autres coupes dans un nouveau niveau";
        sRewardMessageWonCup = "Vous avez gagné une nouvelle coupe";
        sCompleted = "Réussi";
        sModeRally = "Distance";
        sModeRace = "Course";
        sYourBest = "Votre record";

        sSpeedShort = "vitesse";
        sFuelShort = "essence";
        sAccelerationShort = "accél.";
        sDamageShort = "solidité";
        sBrakeShort = "frein";
        sFull = "Max";
        sChangeColor = "Repeindre";
        sTapToChoose = "Touchez pour choisir la couleur";
        sCancel = "Annuler";

        sTutorialUpgrades = "Améliorez votre voiture";
        sTutorialCup = "\u200BParcourez <1> pour gagner la première coupe\u00A0!";
        sTutorialUnlockCar = "\u200BDébloquez voitures et niveaux pour gagner des coupes\u00A0!";
        sTutorialUnlockLevel = "Débloquez niveaux et voitures pour gagner des coupes\u00A0!";
        sTipChallenge = "Défi\u00A0: <1> pendant <2> s";
        sGraphicsOptions = "Nouvelles options graphiques dans les réglages";

        sSound = "Son <1>%";
        sMusic = "Musique <1>%";
        sMinimap = "Mini-carte (Distance)\n<1>";
        sOn = "Activée";
        sOff = "Désactivée";
        sWhoMade = "Qui a créé Corvalle\u00A0?";
        sAttribution = "Certaines ressources sont utilisées avec attribution";
        sDetails = "Détails";
        sCreditsInfo = "Développé par Kestrine";
        sCredits11 = "Conception, programmation, direction artistique";
        sCredits21 = "Design et modélisation des voitures";
        sOpenBrowser = "Ouvrir dans le navigateur\u00A0?";
        sExit = "Quitter le jeu\u00A0?";
        sPerfLabel = "Choisissez ce qui convient à votre appareil";
        sPerfLow = "Qualité\nbasse";
        sPerfMedium = "Qualité\nmoyenne";
        sPerfHigh = "Qualité\nhaute";

        sYouNeed = "Il vous faut";
        sMoreToUnlockCar = "pour débloquer la voiture";
        sMoreToUnlockLevel = "pour débloquer le niveau";
        sMoreToUpgrade = "pour l'amélioration";
        sMoreToChangeColor = "pour changer de couleur";
        sThankYouWatchRewardCoins = "Récompense pour la vidéo regardée";
        sRateMessage = "Si le jeu vous plaît, aidez-nous en lui donnant une note";

        sAchievementDescriptionDrift = "Déraper <1> s au <2>";
        sAchievementDescriptionJump = "Sauter <1> s au <2>";

        sCloudSynched_Android = "Progression chargée depuis votre compte Google\u00A0!";
    }
}
