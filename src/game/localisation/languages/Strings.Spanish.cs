/*
 * Fills the shared fields of Strings with their Spanish texts in a single call to setSpanish. The
 * assignments simply overwrite, so a field that is not set here, such as
 * sAchievementDescriptionUnlock, keeps what it held before the call. Texts with <1> or <2> are
 * templates whose markers are replaced when the text is used. CVAchievement stores finished
 * descriptions built from these fields, so AchievementsManager.onLanguageUpdate has to run after a
 * change of language for those to follow.
 */
namespace Corvalle.Game;

public static partial class Strings
{
    private static void setSpanish()
    {
        sLevel = "Nivel";
        sCar = "Coche";
        // The entries carry no key, so position alone ties a name to its level: the tenth is
        // "Palmeral" here and "Palmiye Yolu" in setTurkish. Reordering one language would put its
        // names on the wrong levels.
        sLevelNames =
        [
            "Mediterráneo", "Botánica", "Picos del Norte", "Vía del Ocaso", "Bosque Verde",
            "Paso del Desierto", "Ruta Lunar", "Riviera", "Glaciar", "Palmeral",
        ];
        // Same rule as for the levels. Counted from 0, position 6 is "Prestigio", the number that
        // nRedCarIndex holds in AchievementsManager.
        sCarNames =
        [
            "Travesía", "Peggy Sue", "Siciliana", "Oliva", "Royale",
            "Rubí", "Prestigio", "Piccola", "Almirante", "Fantasma",
        ];
        sCarUpgradeTitles = ["Velocidad", "Gasolina", "Aceleración", "Resistencia"];
        sUnlock = "\u200BDesbloquear";
        sConfirmUnlock = "\u200B¿Desbloquear <1>?";
        sOk = "\u200BOK";
        sYes = "\u200BSí";
        sNo = "\u200BNo";
        sCups = "\u200Bcopas";

        sBest = "Récord";
        sNewBest = "¡Nuevo récord!";
        sLap = "Vuelta";
        sPlace = "Puesto";
        sTutorialBrake = "Frenar";
        sTutorialGas = "Acelerar";
        sBrake = "Freno";
        sDrift = "Derrape";
        sJump = "Salto";

        sYouReached = "Has recorrido";
        sYouPlaced = "Tu puesto";
        sYouEarned = "Has ganado";
        sReward = "Premio";

        sProgressMidRally = "¡Gana todas las copas y sé campeón de distancia!";
        sProgressEndRally = "¡Felicidades! ¡Eres campeón de distancia!";
        sProgressMidRace = "¡Gana todas las copas y sé campeón de carreras!";
        sProgressEndRace = "¡Felicidades! ¡Eres campeón de carreras!";
        sYourFirstCup = "¡Tu primera copa!";
        sNewCup = "¡Nueva copa!";
        sWinThisCupRally = "Gana esta copa a los <1>";
        sWinThisCupRace = "Gana la carrera y llévate la copa";
        sCupAlreadyWon = "¡Ya tienes esta copa!";
        // Singular and plural are separate fields because the noun changes: 3 gives "Gana 3 copas
        // más", 1 needs "Gana 1 copa más". The First pair leaves out "más".
        sUnlockCupsCarMoreMany = "Gana <1> copas más para desbloquear este coche";
        sUnlockCupsCarMoreOne = "Gana <1> copa más para desbloquear este coche";
        sUnlockCupsCarFirstMany = "Gana <1> copas para desbloquear este coche";
        sUnlockCupsCarFirstOne = "Gana <1> copa para desbloquear este coche";
        sUnlockCupsLevelMoreMany = "Gana <1> copas más para desbloquear este nivel";
        sUnlockCupsLevelMoreOne = "Gana <1> copa más para desbloquear este nivel";
        sUnlockCupsLevelFirstMany = "Gana <1> copas para desbloquear este nivel";
        sUnlockCupsLevelFirstOne = "Gana <1> copa para desbloquear este nivel";
        sAutoSelectMessageCombo = "Gana una nueva copa con otro coche y otro nivel";
        sAutoSelectMessageCar = "Gana más copas con un coche nuevo";
        sAutoSelectMessageLevel = "Gana más copas en un nivel nuevo";
        sRewardMessageWonCup = "Has ganado una nueva copa";
        sCompleted = "Completado";
        // Players read "Distancia" for PlayMode.Rally, so sMinimap and the rally champion texts
        // use the same word; change them together.
        sModeRally = "Distancia";
        sModeRace = "Carrera";
        sYourBest = "Tu récord";

        sSpeedShort = "veloc.";
        sFuelShort = "gasolina";
        sAccelerationShort = "acel.";
        // Despite its name this holds the short form of "Resistencia", the fourth entry of
        // sCarUpgradeTitles.
        sDamageShort = "resist.";
        sBrakeShort = "freno";
        sFull = "Máx.";
        sChangeColor = "Cambiar color";
        sTapToChoose = "Toca para elegir el color";
        sCancel = "Cancelar";

        sTutorialUpgrades = "Mejora tu coche";
        sTutorialCup = "\u200B¡Recorre <1> para ganar tu primera copa!";
        sTutorialUnlockCar = "\u200B¡Desbloquea coches y niveles para ganar copas!";
        sTutorialUnlockLevel = "\u200B¡Desbloquea niveles y coches para ganar copas!";
        sTipChallenge = "Reto: <1> de <2> s";
        sGraphicsOptions = "Nuevas opciones gráficas en Ajustes";

        sSound = "Sonido <1>%";
        sMusic = "Música <1>%";
        sMinimap = "Minimapa (Distancia)\n<1>";
        sOn = "Activado";
        sOff = "Desactivado";
        sWhoMade = "¿Quién hizo Corvalle?";
        sAttribution = "Algunos recursos se usan con atribución";
        sDetails = "Detalles";
        sCreditsInfo = "Desarrollado por Kestrine";
        sCredits11 = "Diseño del juego, programación, dirección de arte";
        sCredits21 = "Diseño y modelado de coches";
        sOpenBrowser = "¿Abrir en el navegador?";
        sExit = "¿Salir del juego?";
        sPerfLabel = "Elige lo que mejor funcione en tu dispositivo";
        sPerfLow = "Gráficos\nbajos";
        sPerfMedium = "Gráficos\nmedios";
        sPerfHigh = "Gráficos\naltos";

        sYouNeed = "Necesitas";
        sMoreToUnlockCar = "para desbloquear el coche";
        sMoreToUnlockLevel = "para desbloquear el nivel";
        sMoreToUpgrade = "para mejorar";
        sMoreToChangeColor = "para cambiar el color";
        sThankYouWatchRewardCoins = "Premio por ver el vídeo";
        sRateMessage = "Si te gusta el juego, ayúdanos con una valoración";

        // <1> is the number of seconds and <2> the level label, filled in by
        // CVAchievement.onLanguageUpdate; a 10 second challenge begins "Derrapa 10 s en el".
        sAchievementDescriptionDrift = "Derrapa <1> s en el <2>";
        sAchievementDescriptionJump = "Salta <1> s en el <2>";

        sCloudSynched_Android = "¡Progreso cargado desde tu cuenta de Google!";
    }
}
