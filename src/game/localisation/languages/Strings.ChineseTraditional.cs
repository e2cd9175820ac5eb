namespace Corvalle.Game;

public static partial class Strings
{
    private static void setChineseTraditional()
    {
        sLevel = "關卡";
        sCar = "賽車";
        sLevelNames = ["地中海", "植物園", "北境雪峰", "黃昏小路", "常青森林", "沙漠隘口", "月光公路", "蔚藍海岸", "冰河", "棕櫚大道"];
        sCarNames = ["遠航", "佩姬·蘇", "西西里", "橄欖", "皇家", "紅寶石", "尊爵", "小不點", "海軍上將", "魅影"];
        sCarUpgradeTitles = ["速度", "燃油", "加速", "耐久"];
        sUnlock = "\u200B解鎖";
        sOk = "\u200B確認";
        sYes = "是";
        sNo = "否";
        sCups = "\u200B獎盃";

        sBest = "最佳";
        sNewBest = "新紀錄！";
        sLap = "圈數";
        sPlace = "名次";
        sTutorialBrake = "煞車";
        sTutorialGas = "油門";
        sBrake = "煞車";
        sDrift = "甩尾";
        sJump = "飛躍";

        sYouReached = "行駛距離";
        sYouPlaced = "你的名次";
        sYouEarned = "獲得金幣";
        sReward = "獎勵";

        sProgressMidRally = "贏得所有獎盃，成為里程冠軍！";
        sProgressEndRally = "恭喜！你是里程冠軍！";
        sProgressMidRace = "贏得所有獎盃，成為競速冠軍！";
        sProgressEndRace = "恭喜！你是競速冠軍！";
        sYourFirstCup = "你的第一座獎盃！";
        sNewCup = "新獎盃！";
        sWinThisCupRally = "行駛<1>即可贏得獎盃";
        sWinThisCupRace = "贏得比賽即可獲得獎盃";
        sCupAlreadyWon = "已贏得此獎盃！";
        sUnlockCupsCarMoreMany = "再贏<1>座獎盃即可解鎖此車";
        sUnlockCupsCarMoreOne = "再贏<1>座獎盃即可解鎖此車";
        sUnlockCupsCarFirstMany = "贏得<1>座獎盃即可解鎖此車";
        sUnlockCupsCarFirstOne = "贏得<1>座獎盃即可解鎖此車";
        sUnlockCupsLevelMoreMany = "再贏<1>座獎盃即可解鎖此關";
        sUnlockCupsLevelMoreOne = "再贏<1>座獎盃即可解鎖此關";
        sUnlockCupsLevelFirstMany = "贏得<1>座獎盃即可解鎖此關";
        sUnlockCupsLevelFirstOne = "贏得<1>座獎盃即可解鎖此關";
        sAutoSelectMessageCombo = "換輛車、換個關卡，贏取新獎盃";
        sAutoSelectMessageCar = "駕駛新車贏取新獎盃";
        sAutoSelectMessageLevel = "在新關卡贏取新獎盃";
        sRewardMessageWonCup = "你贏得了新獎盃";
        sCompleted = "已完成";
        sModeRally = "里程";
        sModeRace = "競速";
        sYourBest = "個人最佳";

        sSpeedShort = "速度";
        sFuelShort = "燃油";
        sAccelerationShort = "加速";
        sDamageShort = "耐久";
        sBrakeShort = "煞車";
        sFull = "已滿";
        sChangeColor = "更換顏色";
        sTapToChoose = "點一下選擇顏色";
        sCancel = "取消";

        sTutorialUpgrades = "升級你的賽車";
        sTutorialCup = "\u200B行駛<1>，贏得第一座獎盃！";
        sTutorialUnlockCar = "\u200B解鎖新車和新關卡，贏取獎盃！";
        sTutorialUnlockLevel = "\u200B解鎖新關卡和新車，贏取獎盃！";
        sTipChallenge = "挑戰：<1><2>秒";
        sGraphicsOptions = "設定中新增了畫質選項";

        sSound = "音效 <1>%";
        sMusic = "音樂 <1>%";
        sMinimap = "里程小地圖\n<1>";
        sOn = "開";
        sOff = "關";
        sWhoMade = "誰製作了Corvalle？";
        sAttribution = "部分素材經標示來源使用";
        sDetails = "詳細資訊";
        sCreditsInfo = "由Kestrine開發";
        sCredits11 = "遊戲設計、程式、美術指導";
        sCredits21 = "車輛設計與建模";
        sOpenBrowser = "要在瀏覽器中開啟嗎？";
        sExit = "要離開遊戲嗎？";
        sPerfLabel = "請選擇最適合你裝置的畫質";
        sPerfLow = "低畫質";
        sPerfMedium = "中畫質";
        sPerfHigh = "高畫質";

        sYouNeed = "還需要";
        sMoreToUnlockCar = "金幣才能解鎖此車";
        sMoreToUnlockLevel = "金幣才能解鎖此關";
        sMoreToUpgrade = "金幣才能升級";
        sMoreToChangeColor = "金幣才能更換顏色";
        sThankYouWatchRewardCoins = "觀看影片的獎勵";
        sRateMessage = "如果你喜歡這款遊戲，請給我們評分吧";

        sAchievementDescriptionDrift = "在<2>甩尾<1>秒";
        sAchievementDescriptionJump = "在<2>飛躍<1>秒";

        sCloudSynched_Android = "已從你的Google帳戶載入遊戲進度！";
    }
}
