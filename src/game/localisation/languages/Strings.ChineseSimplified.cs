namespace Corvalle.Game;

public static partial class Strings
{
    private static void setChineseSimplified()
    {
        // getLevelName adds the spaces and the plain colon itself in every language, so this is
        // the word alone; index 3 gives "关卡 4: 黄昏小路".
        sLevel = "关卡";
        sCar = "赛车";
        sLevelNames = ["地中海", "植物园", "北境雪峰", "黄昏小路", "常青森林", "沙漠隘口", "月面公路", "蔚蓝海岸", "冰川", "棕榈大道"];
        // The same ten cars in the same order as in the other languages; the index, not the name,
        // identifies a car.
        sCarNames = ["远航", "佩吉·苏", "西西里", "橄榄", "皇家", "红宝石", "尊荣", "小不点", "海军上将", "魅影"];
        sCarUpgradeTitles = ["速度", "燃油", "加速", "耐久"];
        sUnlock = "\u200B解锁";
        // The quotation marks around the token are part of the template and enclose the whole car
        // or level title, number included: “赛车 1: 远航” for car index 0.
        sConfirmUnlock = "\u200B确定要\u200B解锁“<1>”吗？";
        sOk = "\u200B确定";
        sYes = "\u200B是";
        sNo = "\u200B否";
        sCups = "\u200B奖杯";

        sBest = "最佳";
        sNewBest = "新纪录！";
        sLap = "圈数";
        sPlace = "名次";
        sTutorialBrake = "刹车";
        sTutorialGas = "油门";
        sBrake = "刹车";
        sDrift = "漂移";
        sJump = "腾空";

        sYouReached = "行驶距离";
        sYouPlaced = "你的名次";
        sYouEarned = "获得金币";
        sReward = "奖励";

        sProgressMidRally = "赢得\u200B所有\u200B奖杯，成为\u200B里程冠军！";
        sProgressEndRally = "恭喜！你已\u200B成为\u200B里程冠军！";
        sProgressMidRace = "赢得\u200B所有\u200B奖杯，成为\u200B竞速冠军！";
        sProgressEndRace = "恭喜！你已\u200B成为\u200B竞速冠军！";
        sYourFirstCup = "赢得\u200B第一座\u200B奖杯！";
        sNewCup = "新奖杯！";
        sWinThisCupRally = "行驶 <1> 即可\u200B赢得\u200B奖杯";
        sWinThisCupRace = "赢得\u200B比赛\u200B即可\u200B获得\u200B奖杯";
        sCupAlreadyWon = "已赢得\u200B此奖杯！";
        // The noun does not change with the number, so the One and Many texts are the same. Both
        // still have to be set, because getCupsMessage reads the One field when the count is 1 and
        // would otherwise return the previous language's text.
        sUnlockCupsCarMoreMany = "再赢 <1> 座奖杯\u200B即可\u200B解锁此车";
        sUnlockCupsCarMoreOne = "再赢 <1> 座奖杯\u200B即可\u200B解锁此车";
        sUnlockCupsCarFirstMany = "赢得 <1> 座奖杯\u200B即可\u200B解锁此车";
        sUnlockCupsCarFirstOne = "赢得 <1> 座奖杯\u200B即可\u200B解锁此车";
        sUnlockCupsLevelMoreMany = "再赢 <1> 座奖杯\u200B即可\u200B解锁此关";
        sUnlockCupsLevelMoreOne = "再赢 <1> 座奖杯\u200B即可\u200B解锁此关";
        sUnlockCupsLevelFirstMany = "赢得 <1> 座奖杯\u200B即可\u200B解锁此关";
        sUnlockCupsLevelFirstOne = "赢得 <1> 座奖杯\u200B即可\u200B解锁此关";
        sAutoSelectMessageCombo = "换辆车、换个\u200B关卡，赢得\u200B新奖杯";
        sAutoSelectMessageCar = "换辆\u200B新车，赢得\u200B新奖杯";
        sAutoSelectMessageLevel = "换个\u200B新关卡，赢得\u200B新奖杯";
        sRewardMessageWonCup = "赢得\u200B新奖杯";
        sCompleted = "已完成";
        sModeRally = "里程";
        sModeRace = "竞速";
        sYourBest = "个人最佳";

        sSpeedShort = "速度";
        sFuelShort = "燃油";
        sAccelerationShort = "加速";
        sDamageShort = "耐久";
        sBrakeShort = "刹车";
        sFull = "满级";
        sChangeColor = "更换颜色";
        sTapToChoose = "点击选择颜色";
        sCancel = "取消";

        sTutorialUpgrades = "升级\u200B你的赛车";
        sTutorialCup = "\u200B行驶 <1>，赢得\u200B第一座\u200B奖杯！";
        sTutorialUnlockCar = "\u200B解锁\u200B新车和\u200B新关卡，赢得\u200B奖杯！";
        sTutorialUnlockLevel = "\u200B解锁\u200B新关卡和\u200B新车，赢得\u200B奖杯！";
        // The unit after "<2>" means seconds and is fixed in the text, so only the number is
        // filled in.
        sTipChallenge = "挑战：<1>\u200B <2> 秒";
        sGraphicsOptions = "设置中\u200B新增了\u200B画质选项";

        sSound = "音效 <1>%";
        sMusic = "音乐 <1>%";
        sMinimap = "里程小地图\n<1>";
        sOn = "开";
        sOff = "关";
        sWhoMade = "谁制作了 Corvalle？";
        sAttribution = "部分素材\u200B依署名许可\u200B使用";
        sDetails = "详情";
        sCreditsInfo = "由 Kestrine 开发";
        sCredits11 = "游戏\u200B设计、程序、美术\u200B指导";
        sCredits21 = "车辆\u200B设计与\u200B建模";
        sOpenBrowser = "在\u200B浏览器中\u200B打开？";
        sExit = "退出游戏？";
        sPerfLabel = "请选择\u200B最适合\u200B你设备的\u200B画质";
        sPerfLow = "低画质";
        sPerfMedium = "中画质";
        sPerfHigh = "高画质";

        // The word for coins opens each of the four endings below, because it must follow the
        // amount: "还需要", then +150, then "金币才能升级".
        sYouNeed = "还需要";
        sMoreToUnlockCar = "金币\u200B才能\u200B解锁此车";
        sMoreToUnlockLevel = "金币\u200B才能\u200B解锁此关";
        sMoreToUpgrade = "金币\u200B才能\u200B升级";
        sMoreToChangeColor = "金币\u200B才能\u200B更换颜色";
        sThankYouWatchRewardCoins = "观看视频的\u200B奖励";
        sRateMessage = "如果你\u200B喜欢这款\u200B游戏，愿意\u200B给我们\u200B评个分吗？";

        // The level, "<2>", comes before the seconds, "<1>", as Chinese word order asks. Do not
        // renumber them by position, or the two values would swap places.
        sAchievementDescriptionDrift = "在\u200B“<2>”中\u200B漂移 <1> 秒";
        sAchievementDescriptionJump = "在\u200B“<2>”中\u200B腾空 <1> 秒";

        // getCloudSynchMessage returns this text unchanged, so it must be a complete sentence
        // without tokens.
        sCloudSynched_Android = "已从\u200B你的 Google 账号\u200B加载\u200B游戏进度！";
    }
}
