/*
 * Sets the interface texts to Japanese by assigning the static members of Strings that every
 * language setter shares. setJapanese runs straight through without conditions, and the texts stay
 * in force until another setter overwrites them. Japanese has no spaces between words, so long
 * texts carry explicit \n breaks at phrase ends in several places. Slots often come early in the
 * sentence, because the verb stands at its end.
 */
namespace Corvalle.Game;

public static partial class Strings
{
    private static void setJapanese()
    {
        sLevel = "ステージ";
        sCar = "マシン";
        // Entries go by index, not by spelling: "月夜の道" at index 6 is the level named "Moonroad" in
        // setEnglish.
        sLevelNames = ["地中海", "ボタニカ", "北の雪峰", "夕暮れ通り", "常緑の森", "砂漠の峠", "月夜の道", "リビエラ", "氷河", "パーム通り"];
        sCarNames = ["ボヤージュ", "ペギー・スー", "シチリアーナ", "オリーバ", "ロワイヤル", "ルビー", "プレステージ", "ピッコラ", "アドミラル", "ファンタズマ"];
        sCarUpgradeTitles = ["速度", "燃料", "加速", "耐久"];
        sUnlock = "\u200B解放";
        sConfirmUnlock = "\u200B<1>を解放しますか？";
        sOk = "\u200BOK";
        sYes = "はい";
        sNo = "いいえ";
        sCups = "\u200Bカップ";

        sBest = "ベスト";
        sNewBest = "ベスト更新！";
        sLap = "ラップ";
        sPlace = "順位";
        sTutorialBrake = "ブレーキ";
        sTutorialGas = "アクセル";
        sBrake = "ブレーキ";
        sDrift = "ドリフト";
        sJump = "ジャンプ";

        sYouReached = "走行距離";
        sYouPlaced = "最終順位";
        sYouEarned = "獲得コイン";
        sReward = "ボーナス";

        // "ディスタンス" is the mode label from sModeRally and "レース" the one from sModeRace. The titles
        // and sMinimap repeat them and have to follow a change.
        sProgressMidRally = "全カップを集めてディスタンス王者になろう！";
        sProgressEndRally = "おめでとう！ディスタンス王者になった！";
        sProgressMidRace = "全カップを集めてレース王者になろう！";
        sProgressEndRace = "おめでとう！レース王者になった！";
        sYourFirstCup = "初めてのカップ！";
        sNewCup = "カップ獲得！";
        sWinThisCupRally = "<1>走ってカップを獲得";
        sWinThisCupRace = "レースに勝ってカップを獲得";
        sCupAlreadyWon = "このカップは獲得済み！";
        // Japanese has no plural form here, so Many and One are the same. "あと" marks the More
        // variants, and the counter "個" follows the number directly: "あとカップ3個で".
        sUnlockCupsCarMoreMany = "あとカップ<1>個でこのマシンを解放";
        sUnlockCupsCarMoreOne = "あとカップ<1>個でこのマシンを解放";
        sUnlockCupsCarFirstMany = "カップ<1>個でこのマシンを解放";
        sUnlockCupsCarFirstOne = "カップ<1>個でこのマシンを解放";
        sUnlockCupsLevelMoreMany = "あとカップ<1>個でこのステージを解放";
        sUnlockCupsLevelMoreOne = "あとカップ<1>個でこのステージを解放";
        sUnlockCupsLevelFirstMany = "カップ<1>個でこのステージを解放";
        sUnlockCupsLevelFirstOne = "カップ<1>個でこのステージを解放";
        sAutoSelectMessageCombo = "別のマシンとステージで新しいカップを狙おう";
        sAutoSelectMessageCar = "新しいマシンでカップを狙おう";
        sAutoSelectMessageLevel = "新しいステージでカップを狙おう";
        sRewardMessageWonCup = "新しいカップを獲得";
        sCompleted = "クリア";
        sModeRally = "ディスタンス";
        sModeRace = "レース";
        sYourBest = "自己ベスト";

        sSpeedShort = "速度";
        sFuelShort = "燃料";
        sAccelerationShort = "加速";
        sDamageShort = "耐久";
        sBrakeShort = "ブレーキ";
        sFull = "MAX";
        sChangeColor = "カラー変更";
        sTapToChoose = "タップしてカラーを選択";
        sCancel = "キャンセル";

        sTutorialUpgrades = "マシンを強化しよう";
        // The break comes after "走って", where the phrase ends. If the text is reworded, move \n to
        // a phrase end so that no word is cut in two.
        sTutorialCup = "\u200B<1>走って\n最初のカップを獲得しよう！";
        sTutorialUnlockCar = "\u200B新しいマシンとステージを\n解放してカップを集めよう！";
        sTutorialUnlockLevel = "\u200B新しいステージとマシンを\n解放してカップを集めよう！";
        // The seconds precede the feat, so <2> comes first: with 5 and sDrift it reads
        // "チャレンジ：5秒ドリフト".
        sTipChallenge = "チャレンジ：<2>秒<1>";
        sGraphicsOptions = "設定に画質オプションが追加されました";

        sSound = "効果音 <1>%";
        sMusic = "音楽 <1>%";
        sMinimap = "ディスタンスのミニマップ\n<1>";
        sOn = "オン";
        sOff = "オフ";
        sWhoMade = "Corvalleを作ったのは？";
        sAttribution = "一部の素材はクレジットを表記して使用しています";
        sDetails = "詳細";
        sCreditsInfo = "開発：Kestrine";
        sCredits11 = "ゲームデザイン、プログラム、アートディレクション";
        sCredits21 = "カーデザイン、モデリング";
        sOpenBrowser = "ブラウザで開きますか？";
        sExit = "ゲームを終了しますか？";
        sPerfLabel = "お使いの端末に合う画質を選んでください";
        sPerfLow = "画質\n低";
        sPerfMedium = "画質\n中";
        sPerfHigh = "画質\n高";

        // The word for coins is in this opening, so the endings leave it out. With an amount the
        // sentence runs "コインがあと 50 あれば", then breaks and closes with "強化できます".
        sYouNeed = "コインがあと";
        sMoreToUnlockCar = "あれば\nマシンを解放できます";
        sMoreToUnlockLevel = "あれば\nステージを解放できます";
        sMoreToUpgrade = "あれば\n強化できます";
        sMoreToChangeColor = "あれば\nカラーを変更できます";
        sThankYouWatchRewardCoins = "動画視聴ボーナス";
        sRateMessage = "ゲームを気に入ったら、ぜひ評価をお願いします";

        // "で" marks the place, so <2> leads and the seconds in <1> follow, the reverse of the
        // English order.
        sAchievementDescriptionDrift = "<2>で<1>秒ドリフト";
        sAchievementDescriptionJump = "<2>で<1>秒ジャンプ";

        sCloudSynched_Android = "Googleアカウントからゲームの進行状況を読み込みました！";
    }
}
