namespace Corvalle.Game;

public static partial class Strings
{
    /// <summary>
    /// Only assigns constants and reads no state, so it may run any number of times. It does not
    /// touch Profile.mLanguage, so calling it directly would change the words while getPlace and
    /// the font size still followed the old language.
    /// </summary>
    private static void setBrazilian()
    {
        sLevel = "Fase";
        sCar = "Carro";
        // The position is the level index, so translate in place and never sort. Index 3, "Via do
        // Poente", is the same level as the fourth Chinese name, and getLevelName shows it as
        // "Fase 4: Via do Poente".
        sLevelNames =
        [
            "Mediterrâneo", "Botânica", "Picos do Norte", "Via do Poente", "Mata Verde",
            "Passo do Deserto", "Estrada da Lua", "Riviera", "Geleira", "Palmeiral",
        ];
        // Black, white and red cars are looked up here by index in changeLanguage, so reordering
        // the names would attach those achievements to the wrong words.
        sCarNames =
        [
            "Voyage", "Peggy Sue", "Siciliana", "Oliva", "Royale",
            "Rubi", "Prestígio", "Piccola", "Almirante", "Fantasma",
        ];
        sCarUpgradeTitles = ["Velocidade", "Combustível", "Aceleração", "Resistência"];
        sUnlock = "\u200BDesbloquear";
        sConfirmUnlock = "\u200BDesbloquear <1>?";
        // The invisible first character makes this string three characters long and unequal to a
        // plain "OK", so code should not compare it with typed text.
        sOk = "\u200BOK";
        sYes = "Sim";
        sNo = "Não";
        sCups = "\u200Btaças";

        sBest = "Recorde";
        sNewBest = "Novo recorde!";
        sLap = "Volta";
        sPlace = "Posição";
        sTutorialBrake = "Frear";
        sTutorialGas = "Acelerar";
        sBrake = "Freio";
        sDrift = "Derrapar";
        sJump = "Saltar";

        sYouReached = "Você percorreu";
        sYouPlaced = "Sua posição";
        sYouEarned = "Você ganhou";
        sReward = "Prêmio";

        sProgressMidRally = "Ganhe todas as taças e seja campeão de distância!";
        sProgressEndRally = "Parabéns! Você é campeão de distância!";
        sProgressMidRace = "Ganhe todas as taças e seja campeão de corrida!";
        sProgressEndRace = "Parabéns! Você é campeão de corrida!";
        // Appears after "Concluído: " in the reward message, giving "Concluído: Sua primeira
        // taça!".
        sYourFirstCup = "Sua primeira taça!";
        sNewCup = "Nova taça!";
        sWinThisCupRally = "Percorra <1> e ganhe a taça";
        sWinThisCupRace = "Vença a corrida para ganhar a taça";
        sCupAlreadyWon = "Esta taça já é sua!";
        // "mais" marks the texts for further cups, and the noun follows the count: 3 gives "Ganhe
        // mais 3 taças para desbloquear o carro", while 1 selects the next text with "taça".
        sUnlockCupsCarMoreMany = "Ganhe mais <1> taças para desbloquear o carro";
        sUnlockCupsCarMoreOne = "Ganhe mais <1> taça para desbloquear o carro";
        sUnlockCupsCarFirstMany = "Ganhe <1> taças para desbloquear o carro";
        sUnlockCupsCarFirstOne = "Ganhe <1> taça para desbloquear o carro";
        sUnlockCupsLevelMoreMany = "Ganhe mais <1> taças para desbloquear a fase";
        sUnlockCupsLevelMoreOne = "Ganhe mais <1> taça para desbloquear a fase";
        sUnlockCupsLevelFirstMany = "Ganhe <1> taças para desbloquear a fase";
        sUnlockCupsLevelFirstOne = "Ganhe <1> taça para desbloquear a fase";
        sAutoSelectMessageCombo = "Ganhe uma nova taça com outro carro e outra fase";
        sAutoSelectMessageCar = "Ganhe novas taças com um carro novo";
        sAutoSelectMessageLevel = "Ganhe novas taças em uma nova fase";
        sRewardMessageWonCup = "Você ganhou uma nova taça";
        sCompleted = "Concluído";
        sModeRally = "Distância";
        sModeRace = "Corrida";
        sYourBest = "Seu recorde";

        sSpeedShort = "veloc.";
        sFuelShort = "tanque";
        sAccelerationShort = "acel.";
        sDamageShort = "resist.";
        sBrakeShort = "freio";
        sFull = "Máx.";
        sChangeColor = "Mudar a cor";
        sTapToChoose = "Toque para escolher a cor";
        sCancel = "Cancelar";

        sTutorialUpgrades = "Melhore seu carro";
        sTutorialCup = "\u200BPercorra <1> para ganhar a primeira taça!";
        sTutorialUnlockCar = "\u200BDesbloqueie carros e fases para ganhar taças!";
        sTutorialUnlockLevel = "\u200BDesbloqueie fases e carros para ganhar taças!";
        // "<1>" is the thing to do and "<2>" its length in seconds; the unit "s" is already in the
        // text, so the value should be a bare number.
        sTipChallenge = "Desafio: <1> por <2> s";
        sGraphicsOptions = "Novas opções gráficas nas Configurações";

        // The percent sign belongs to the template, so the value filled in must not bring its own;
        // 80 gives "Som 80%".
        sSound = "Som <1>%";
        sMusic = "Música <1>%";
        sMinimap = "Minimapa (distância)\n<1>";
        sOn = "Ligado";
        sOff = "Desligado";
        sWhoMade = "Quem fez o Corvalle?";
        sAttribution = "Alguns recursos usados com atribuição";
        sDetails = "Detalhes";
        sCreditsInfo = "Desenvolvido por Kestrine";
        sCredits11 = "Design do jogo, programação, direção de arte";
        sCredits21 = "Design e modelagem dos carros";
        sOpenBrowser = "Abrir no navegador?";
        sExit = "Sair do jogo?";
        sPerfLabel = "Escolha o melhor para o seu dispositivo";
        // The line break splits the label over two lines, so the place that shows it needs room
        // for both; the Chinese labels take one.
        sPerfLow = "Qualidade\nbaixa";
        sPerfMedium = "Qualidade\nmédia";
        sPerfHigh = "Qualidade\nalta";

        // Ends without a space or a token, since the amount is handed over as a separate piece by
        // getYouNeedInfo and the spacing is left to whoever lays the pieces out.
        sYouNeed = "Você precisa de";
        sMoreToUnlockCar = "para desbloquear o carro";
        sMoreToUnlockLevel = "para desbloquear a fase";
        sMoreToUpgrade = "para melhorar o carro";
        sMoreToChangeColor = "para mudar a cor";
        sThankYouWatchRewardCoins = "Prêmio por assistir ao vídeo";
        sRateMessage = "Gostou do jogo? Ajude com uma avaliação!";

        // Tokens are seconds first, then level: 2 and "Riviera" give "Derrape por 2 s na Riviera".
        sAchievementDescriptionDrift = "Derrape por <1> s na <2>";
        sAchievementDescriptionJump = "Salte por <1> s na <2>";

        sCloudSynched_Android = "Progresso carregado da sua conta do Google!";
    }
}
