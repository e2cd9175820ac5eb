namespace Corvalle.Game;

public static partial class Strings
{
    private static void setChineseTraditional()
    {
        sLevel = "關卡";
        sCar = "賽車";
        // Position ties the languages together: index 2 is 北境雪峰 here and Nordpeaks in setEnglish.
        // Add, drop or reorder entries in all the setters at once.
        sLevelNames = ["地中海", "植物園", "北境雪峰", "黃昏小路", "常青森林", "沙漠隘口", "月面公路", "蔚藍海岸", "冰河", "棕櫚大道"];
        sCarNames = ["遠航", "佩姬·蘇", "西西里", "橄欖", "皇家", "紅寶石", "尊爵", "小不點", "海軍上將", "魅影"];
        sCarUpgradeTitles = ["速度", "油量", "加速", "耐久"];
        sUnlock = "\u200B解鎖";
        sConfirmUnlock = "\u200B要\u200B解鎖<1>嗎？";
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
        sJump = "騰空";

        sYouReached = "行駛距離";
        sYouPlaced = "你的名次";
        sYouEarned = "獲得金幣";
        sReward = "獎勵";

        // Chinese is written without spaces, so the zero-width spaces offer break points between
        // words, as between 所有 and 獎盃. Keep them when editing and put none inside a word.
        sProgressMidRally = "贏得\u200B所有\u200B獎盃，成為\u200B里程冠軍！";
        sProgressEndRally = "恭喜！你已\u200B成為\u200B里程冠軍！";
        sProgressMidRace = "贏得\u200B所有\u200B獎盃，成為\u200B競速冠軍！";
        sProgressEndRace = "恭喜！你已\u200B成為\u200B競速冠軍！";
        sYourFirstCup = "贏得\u200B第一座\u200B獎盃！";
        sNewCup = "新獎盃！";
        sWinThisCupRally = "行駛 <1> 即可\u200B贏得\u200B獎盃";
        sWinThisCupRace = "贏得\u200B比賽\u200B即可\u200B獲得\u200B獎盃";
        sCupAlreadyWon = "已贏得\u200B此獎盃！";
        // Chinese nouns do not change with number, so the Many and One texts are equal. Both are
        // still assigned, or one would keep another language's wording. 再贏 marks the More
        // variants, 贏得 the First ones.
        sUnlockCupsCarMoreMany = "再贏 <1> 座獎盃\u200B即可\u200B解鎖此車";
        sUnlockCupsCarMoreOne = "再贏 <1> 座獎盃\u200B即可\u200B解鎖此車";
        sUnlockCupsCarFirstMany = "贏得 <1> 座獎盃\u200B即可\u200B解鎖此車";
        sUnlockCupsCarFirstOne = "贏得 <1> 座獎盃\u200B即可\u200B解鎖此車";
        sUnlockCupsLevelMoreMany = "再贏 <1> 座獎盃\u200B即可\u200B解鎖此關";
        sUnlockCupsLevelMoreOne = "再贏 <1> 座獎盃\u200B即可\u200B解鎖此關";
        sUnlockCupsLevelFirstMany = "贏得 <1> 座獎盃\u200B即可\u200B解鎖此關";
        sUnlockCupsLevelFirstOne = "贏得 <1> 座獎盃\u200B即可\u200B解鎖此關";
        sAutoSelectMessageCombo = "換台車、換個\u200B關卡，贏得\u200B新獎盃";
        sAutoSelectMessageCar = "換台\u200B新車，贏得\u200B新獎盃";
        sAutoSelectMessageLevel = "換個\u200B新關卡，贏得\u200B新獎盃";
        sRewardMessageWonCup = "贏得\u200B新獎盃";
        sCompleted = "已完成";
        sModeRally = "里程";
        sModeRace = "競速";
        sYourBest = "個人最佳";

        sSpeedShort = "速度";
        sFuelShort = "油量";
        sAccelerationShort = "加速";
        sDamageShort = "耐久";
        sBrakeShort = "煞車";
        sFull = "滿級";
        sChangeColor = "更換顏色";
        sTapToChoose = "點一下\u200B選擇顏色";
        sCancel = "取消";

        sTutorialUpgrades = "升級\u200B你的賽車";
        sTutorialCup = "\u200B行駛 <1>，贏得\u200B第一座\u200B獎盃！";
        sTutorialUnlockCar = "\u200B解鎖\u200B新車和\u200B新關卡，贏得\u200B獎盃！";
        sTutorialUnlockLevel = "\u200B解鎖\u200B新關卡和\u200B新車，贏得\u200B獎盃！";
        sTipChallenge = "挑戰：<1>\u200B <2> 秒";
        sGraphicsOptions = "設定中\u200B新增了\u200B畫質選項";

        sSound = "音效 <1>%";
        sMusic = "音樂 <1>%";
        sMinimap = "里程小地圖\n<1>";
        sOn = "開";
        sOff = "關";
        sWhoMade = "誰製作了 Corvalle？";
        sAttribution = "部分素材\u200B依姓名標示\u200B授權使用";
        sDetails = "詳細資訊";
        sCreditsInfo = "由 Kestrine 開發";
        sCredits11 = "遊戲\u200B設計、程式、美術\u200B指導";
        sCredits21 = "車輛\u200B設計與\u200B建模";
        sOpenBrowser = "要在\u200B瀏覽器中\u200B開啟嗎？";
        sExit = "要離開\u200B遊戲嗎？";
        sPerfLabel = "請選擇\u200B最適合\u200B你裝置的\u200B畫質";
        sPerfLow = "低畫質";
        sPerfMedium = "中畫質";
        sPerfHigh = "高畫質";

        // Opens a sentence that one of the sMoreTo texts ends, with the amount between them: 還需要
        // 50 金幣才能升級. The word 金幣 (coins) sits in the endings, so each of them has to keep it.
        sYouNeed = "還需要";
        sMoreToUnlockCar = "金幣\u200B才能\u200B解鎖此車";
        sMoreToUnlockLevel = "金幣\u200B才能\u200B解鎖此關";
        sMoreToUpgrade = "金幣\u200B才能\u200B升級";
        sMoreToChangeColor = "金幣\u200B才能\u200B更換顏色";
        sThankYouWatchRewardCoins = "觀看影片的\u200B獎勵";
        sRateMessage = "如果你\u200B喜歡這款\u200B遊戲，可以\u200B幫我們\u200B評分嗎？";

        // The place comes before the duration in Chinese, so <2> stands ahead of <1>. A slot's
        // number carries its meaning, not its position.
        sAchievementDescriptionDrift = "在\u200B「<2>」\u200B甩尾 <1> 秒";
        sAchievementDescriptionJump = "在\u200B「<2>」\u200B騰空 <1> 秒";

        sCloudSynched_Android = "已從\u200B你的 Google 帳戶\u200B載入\u200B遊戲進度！";
    }
}
