/*
 * Sets the static members of Strings to Russian. setRussian assigns its own texts but takes the
 * lines about cups needed for an unlock from setUnlockCupsEnglish, so those appear in English and
 * change when the English ones do. Russian nouns change their endings by case, so some texts with
 * slots are built to let the inserted word keep its basic form. Like the other setters, it works
 * only through shared state, and the last one called wins.
 */
namespace Corvalle.Game;

public static partial class Strings
{
    private static void setRussian()
    {
        sLevel = "Трек";
        sCar = "Модель";
        // Names may be free translations, so match them by index: "Пустыня" at index 5 is
        // "Desertpass" in English.
        sLevelNames =
        [
            "Медитерана", "Ботаника", "Северные пики", "Аллея заката", "Хвойный лес",
            "Пустыня", "Лунная дорога", "Ривьера", "Ледник", "Пальмовый берег",
        ];
        sCarNames = ["Вояж", "Пегги Сью", "Сицилиана", "Олива", "Роял", "Рубин", "Престиж", "Пиккола", "Адмирал", "Фантом"];
        sCarUpgradeTitles = ["Скорость", "Топливо", "Разгон", "Прочность"];
        sUnlock = "\u200BОткрыть";
        sConfirmUnlock = "\u200BОткрыть <1>?";
        sOk = "\u200BOK";
        sYes = "\u200BДа";
        sNo = "\u200BНет";
        // Genitive plural and lower case: the form that follows numbers such as 5 or 10, not a
        // heading like the English "Cups".
        sCups = "\u200Bкубков";

        sBest = "Рекорд";
        sNewBest = "Новый рекорд!";
        sLap = "Круг";
        sPlace = "Место";
        sTutorialBrake = "Тормоз";
        sTutorialGas = "Газ";
        sBrake = "Тормоз";
        sDrift = "Дрифт";
        sJump = "Прыжки";

        sYouReached = "Пройдено";
        sYouPlaced = "Ваше место";
        sYouEarned = "Заработано";
        sReward = "Награда";

        // "дистанции" and "гонок" are case forms of the mode labels "Дистанция" and "Гонка". A
        // renamed mode has to be inflected here, not pasted in.
        sProgressMidRally = "Соберите все кубки и станьте чемпионом дистанции!";
        sProgressEndRally = "Поздравляем! Вы чемпион дистанции!";
        sProgressMidRace = "Соберите все кубки и станьте чемпионом гонок!";
        sProgressEndRace = "Поздравляем! Вы чемпион гонок!";
        sYourFirstCup = "Ваш первый кубок!";
        sNewCup = "Новый кубок!";
        sWinThisCupRally = "Кубок ждёт на отметке <1>";
        sWinThisCupRace = "Победите в гонке и получите кубок";
        sCupAlreadyWon = "Этот кубок уже ваш!";
        // Assigns all eight sUnlockCups members in one call. Russian texts for them would have to
        // replace this call or come after it, or the call would overwrite them.
        setUnlockCupsEnglish();
        sAutoSelectMessageCombo = "Выиграйте новый кубок на\u00A0другой машине и треке";
        sAutoSelectMessageCar = "Выигрывайте кубки на новой машине";
        sAutoSelectMessageLevel = "Выигрывайте кубки на новом треке";
        sRewardMessageWonCup = "Вы выиграли новый кубок";
        sCompleted = "Выполнено";
        sModeRally = "Дистанция";
        sModeRace = "Гонка";
        sYourBest = "Ваш рекорд";

        sSpeedShort = "скорость";
        sFuelShort = "топливо";
        sAccelerationShort = "разгон";
        sDamageShort = "прочность";
        sBrakeShort = "тормоза";
        sFull = "";
        sChangeColor = "Перекрасить";
        sTapToChoose = "Нажмите, чтобы выбрать цвет";
        sCancel = "Отмена";

        sTutorialUpgrades = "Улучшите машину";
        sTutorialCup = "\u200BПроедьте <1> и получите первый кубок!";
        sTutorialUnlockCar = "\u200BОткрывайте машины и треки, чтобы выигрывать кубки!";
        sTutorialUnlockLevel = "\u200BОткрывайте треки и машины, чтобы выигрывать кубки!";
        // A comma separates the two slots, so the feat needs no case ending: with sDrift and 5 it
        // reads "Задание: Дрифт, 5 с".
        sTipChallenge = "Задание: <1>, <2> с";
        sGraphicsOptions = "В настройках появились параметры графики";

        sSound = "Звук <1>%";
        sMusic = "Музыка <1>%";
        sMinimap = "Карта дистанции\n<1>";
        sOn = "Вкл.";
        sOff = "Выкл.";
        sWhoMade = "Кто создал Corvalle?";
        sAttribution = "Часть материалов использована с указанием авторства";
        sDetails = "Подробнее";
        sCreditsInfo = "Разработчик: Kestrine";
        sCredits11 = "Геймдизайн, программирование, арт-дирекция";
        sCredits21 = "Дизайн и моделирование машин";
        sOpenBrowser = "Открыть в браузере?";
        sExit = "Выйти из игры?";
        sPerfLabel = "Выберите, что лучше подходит вашему устройству";
        sPerfLow = "Низкое\nкачество";
        sPerfMedium = "Среднее\nкачество";
        sPerfHigh = "Высокое\nкачество";

        // Already contains "ещё" (more), so the endings only say what the amount is for, each
        // starting with "на": "Нужно ещё 50 на улучшение".
        sYouNeed = "Нужно ещё";
        sMoreToUnlockCar = "на\u00A0открытие машины";
        sMoreToUnlockLevel = "на\u00A0открытие трека";
        sMoreToUpgrade = "на\u00A0улучшение";
        sMoreToChangeColor = "на\u00A0перекраску";
        sThankYouWatchRewardCoins = "Награда за просмотр видео";
        sRateMessage = "Если игра вам нравится, поддержите нас оценкой";

        // The place stands in brackets instead of after a preposition, which would call for a
        // different case ending. <2> can thus be inserted in its basic form.
        sAchievementDescriptionDrift = "Дрифт <1> с (<2>)";
        sAchievementDescriptionJump = "Прыжки <1> с (<2>)";

        sCloudSynched_Android = "Прогресс загружен из вашего аккаунта Google!";
    }
}
