/*
 * Gives the static members of Strings their Korean texts, overwriting the language that was set
 * before. setKorean does nothing but assign, so its lines may be reordered freely, but leaving one
 * out would mix in a text from the earlier language. Korean attaches particles to nouns, and some
 * depend on the last sound of the word, so texts with slots are worded to read well with any
 * value. Words are separated by spaces, which already give places to wrap.
 */
namespace Corvalle.Game;

public static partial class Strings
{
    private static void setKorean()
    {
        sLevel = "레벨";
        sCar = "차량";
        // Index 3, "노을길", has to stay the counterpart of "Dusklane" in setEnglish, and so on for
        // each entry.
        sLevelNames = ["지중해", "식물원", "북녘 설산", "노을길", "상록수 숲", "사막 고개", "달빛 도로", "리비에라", "빙하", "야자수 길"];
        sCarNames = ["보야지", "페기 수", "시칠리아나", "올리바", "로열", "루비", "프레스티지", "피콜라", "애드미럴", "판타스마"];
        sCarUpgradeTitles = ["속도", "연료", "가속", "내구도"];
        sUnlock = "\u200B잠금 해제";
        // No object particle follows <1>: Korean picks 을 or 를 by the last sound of the word before
        // it, which is unknown until the name is filled in.
        sConfirmUnlock = "\u200B<1> 잠금 해제할까요?";
        sOk = "\u200B확인";
        sYes = "예";
        sNo = "아니요";
        sCups = "\u200B트로피";

        sBest = "최고 기록";
        sNewBest = "신기록!";
        sLap = "랩";
        sPlace = "순위";
        sTutorialBrake = "브레이크";
        sTutorialGas = "액셀";
        sBrake = "브레이크";
        sDrift = "드리프트";
        sJump = "점프";

        sYouReached = "주행 거리";
        sYouPlaced = "최종 순위";
        sYouEarned = "획득 코인";
        sReward = "보상";

        // "장거리" (long distance) is the label in sModeRally; the champion titles and sMinimap
        // repeat it and need the same word.
        sProgressMidRally = "트로피를 모두 모아 장거리 챔피언이 되세요!";
        sProgressEndRally = "축하합니다! 장거리 챔피언이 되었습니다!";
        sProgressMidRace = "트로피를 모두 모아 레이스 챔피언이 되세요!";
        sProgressEndRace = "축하합니다! 레이스 챔피언이 되었습니다!";
        sYourFirstCup = "첫 트로피 획득!";
        sNewCup = "새 트로피!";
        sWinThisCupRally = "<1> 주행 시 트로피 획득";
        sWinThisCupRace = "레이스에서 우승하면 트로피 획득";
        sCupAlreadyWon = "이미 획득한 트로피!";
        // The noun does not change with number, so Many and One match. "더" (more) sets the More
        // texts apart, and the counter "개" follows the slot: "트로피 3개를 더".
        sUnlockCupsCarMoreMany = "트로피 <1>개를 더 모으면 차량 잠금 해제";
        sUnlockCupsCarMoreOne = "트로피 <1>개를 더 모으면 차량 잠금 해제";
        sUnlockCupsCarFirstMany = "트로피 <1>개를 모으면 차량 잠금 해제";
        sUnlockCupsCarFirstOne = "트로피 <1>개를 모으면 차량 잠금 해제";
        sUnlockCupsLevelMoreMany = "트로피 <1>개를 더 모으면 레벨 잠금 해제";
        sUnlockCupsLevelMoreOne = "트로피 <1>개를 더 모으면 레벨 잠금 해제";
        sUnlockCupsLevelFirstMany = "트로피 <1>개를 모으면 레벨 잠금 해제";
        sUnlockCupsLevelFirstOne = "트로피 <1>개를 모으면 레벨 잠금 해제";
        sAutoSelectMessageCombo = "다른 차량과 레벨로 새 트로피에 도전하세요";
        sAutoSelectMessageCar = "새 차량으로 새 트로피에 도전하세요";
        sAutoSelectMessageLevel = "새 레벨에서 새 트로피에 도전하세요";
        sRewardMessageWonCup = "새 트로피 획득";
        sCompleted = "완료";
        sModeRally = "장거리";
        sModeRace = "레이스";
        sYourBest = "내 최고 기록";

        sSpeedShort = "속도";
        sFuelShort = "연료";
        sAccelerationShort = "가속";
        sDamageShort = "내구도";
        sBrakeShort = "제동";
        sFull = "최대";
        sChangeColor = "색상 변경";
        sTapToChoose = "눌러서 색상 선택";
        sCancel = "취소";

        sTutorialUpgrades = "차량을 업그레이드하세요";
        sTutorialCup = "\u200B<1> 주행하고 첫 트로피를 획득하세요!";
        sTutorialUnlockCar = "\u200B차량과 레벨을 잠금 해제해 트로피 획득!";
        sTutorialUnlockLevel = "\u200B레벨과 차량을 잠금 해제해 트로피 획득!";
        // With sDrift and 5 this gives "도전 과제: 드리프트 5초". The unit "초" is written without a space
        // after the number.
        sTipChallenge = "도전 과제: <1> <2>초";
        sGraphicsOptions = "설정에 그래픽 옵션이 추가되었습니다";

        sSound = "효과음 <1>%";
        sMusic = "음악 <1>%";
        sMinimap = "장거리 미니맵\n<1>";
        sOn = "켜짐";
        sOff = "꺼짐";
        sWhoMade = "Corvalle 제작진";
        sAttribution = "일부 자료는 출처를 밝히고 사용했습니다";
        sDetails = "자세히";
        sCreditsInfo = "Developed by Kestrine";
        sCredits11 = "게임 디자인, 프로그래밍, 아트 디렉션";
        sCredits21 = "차량 디자인 및 모델링";
        sOpenBrowser = "브라우저에서 열까요?";
        sExit = "게임을 종료할까요?";
        sPerfLabel = "기기에 맞는 설정을 선택하세요";
        sPerfLow = "낮은 화질";
        sPerfMedium = "보통 화질";
        sPerfHigh = "높은 화질";

        // Holds the word for coins with its subject particle, so the sMoreTo endings start with "더
        // 있어야" and do not name coins again: "코인이 50 더 있어야 …".
        sYouNeed = "코인이";
        sMoreToUnlockCar = "더 있어야 차량을 잠금 해제할 수 있습니다";
        sMoreToUnlockLevel = "더 있어야 레벨을 잠금 해제할 수 있습니다";
        sMoreToUpgrade = "더 있어야 업그레이드할 수 있습니다";
        sMoreToChangeColor = "더 있어야 색상을 변경할 수 있습니다";
        sThankYouWatchRewardCoins = "영상 시청 보상";
        sRateMessage = "게임이 마음에 드셨다면 평가를 남겨 주세요";

        // "에서" has the same form after any word, so it is safe to attach it to <2>, whatever place
        // name is filled in.
        sAchievementDescriptionDrift = "<2>에서 <1>초 드리프트";
        sAchievementDescriptionJump = "<2>에서 <1>초 점프";

        sCloudSynched_Android = "Google 계정에서 게임 진행 상황을 불러왔습니다!";
    }
}
