namespace Corvalle.Game;

public static partial class Strings
{
    private static void setChineseSimplified()
    {
        sLevel = "关卡";
        sCar = "赛车";
        sLevelNames = ["地中海", "植物园", "北境雪峰", "黄昏小路", "常青森林", "沙漠隘口", "月光公路", "蔚蓝海岸", "冰川", "棕榈大道"];
        sCarNames = ["远航", "佩吉·苏", "西西里", "橄榄", "皇家", "红宝石", "尊享", "小不点", "海军上将", "魅影"];
        sCarUpgradeTitles = ["速度", "燃油", "加速", "耐久"];
        sUnlock = "\u200B解锁";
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

        sProgressMidRally = "赢得所有奖杯，成为里程冠军！";
        sProgressEndRally = "恭喜！你已成为里程冠军！";
        sProgressMidRace = "赢得所有奖杯，成为竞速冠军！";
        sProgressEndRace = "恭喜！你已成为竞速冠军！";
        sYourFirstCup = "你的第一座奖杯！";
        sNewCup = "新奖杯！";
        sWinThisCupRally = "行驶<1>即可赢得奖杯";
        sWinThisCupRace = "赢得比赛即可获得奖杯";
        sCupAlreadyWon = "已赢得此奖杯！";
        sUnlockCupsCarMoreMany = "再赢<1>座奖杯即可解锁此车";
        sUnlockCupsCarMoreOne = "再赢<1>座奖杯即可解锁此车";
        sUnlockCupsCarFirstMany = "赢得<1>座奖杯即可解锁此车";
        sUnlockCupsCarFirstOne = "赢得<1>座奖杯即可解锁此车";
        sUnlockCupsLevelMoreMany = "再赢<1>座奖杯即可解锁此关";
        sUnlockCupsLevelMoreOne = "再赢<1>座奖杯即可解锁此关";
        sUnlockCupsLevelFirstMany = "赢得<1>座奖杯即可解锁此关";
        sUnlockCupsLevelFirstOne = "赢得<1>座奖杯即可解锁此关";
        sAutoSelectMessageCombo = "换辆车、换个关卡，赢取新奖杯";
        sAutoSelectMessageCar = "换辆新车，赢取新奖杯";
        sAutoSelectMessageLevel = "换个新关卡，赢取新奖杯";
        sRewardMessageWonCup = "你赢得了新奖杯";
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

        sTutorialUpgrades = "升级你的赛车";
        sTutorialCup = "\u200B行驶<1>，赢得第一座奖杯！";
        sTutorialUnlockCar = "\u200B解锁新车和新关卡，赢取奖杯！";
        sTutorialUnlockLevel = "\u200B解锁新关卡和新车，赢取奖杯！";
        sTipChallenge = "挑战：<1><2>秒";
        sGraphicsOptions = "设置中新增了画质选项";

        sSound = "音效 <1>%";
        sMusic = "音乐 <1>%";
        sMinimap = "里程小地图\n<1>";
        sOn = "开";
        sOff = "关";
        sWhoMade = "谁制作了Corvalle？";
        sAttribution = "部分素材依署名许可使用";
        sDetails = "详情";
        sCreditsInfo = "由Kestrine开发";
        sCredits11 = "游戏设计、程序、美术指导";
        sCredits21 = "车辆设计与建模";
        sOpenBrowser = "在浏览器中打开？";
        sExit = "退出游戏？";
        sPerfLabel = "请选择最适合你设备的画质";
        sPerfLow = "低画质";
        sPerfMedium = "中画质";
        sPerfHigh = "高画质";

        sYouNeed = "还需要";
        sMoreToUnlockCar = "金币才能解锁此车";
        sMoreToUnlockLevel = "金币才能解锁此关";
        sMoreToUpgrade = "金币才能升级";
        sMoreToChangeColor = "金币才能更换颜色";
        sThankYouWatchRewardCoins = "观看视频的奖励";
        sRateMessage = "如果你喜欢这款游戏，请给我们评分吧";

        sAchievementDescriptionDrift = "在<2>漂移<1>秒";
        sAchievementDescriptionJump = "在<2>腾空<1>秒";

        sCloudSynched_Android = "已从你的Google账号加载游戏进度！";
    }
}
