/*
 * Fills the same shared fields as setSpanish, with Turkish texts, and overwrites whatever language
 * was there. The <1> and <2> markers keep their meaning across languages but may change places,
 * since Turkish word order differs. Sentences are built so that an inserted name or amount needs
 * no case ending. The texts for unlocking by cups are left to a helper that is called halfway
 * through.
 */
namespace Corvalle.Game;

public static partial class Strings
{
    private static void setTurkish()
    {
        sLevel = "Bölüm";
        sCar = "Araba";
        sLevelNames =
        [
            "Akdeniz", "Botanik", "Kuzey Zirveleri", "Alacakaranlık", "Yeşil Orman",
            "Çöl Geçidi", "Ay Yolu", "Riviera", "Buzul", "Palmiye Yolu",
        ];
        sCarNames = ["Seyyah", "Peggy Sue", "Sicilyalı", "Zeytin", "Asil", "Yakut", "Prestij", "Minik", "Amiral", "Hayalet"];
        sCarUpgradeTitles = ["Hız", "Yakıt", "İvme", "Dayanıklılık"];
        sUnlock = "\u200BKilidi Aç";
        // The inserted name is the subject and stays bare. An object would need an ending that
        // follows the vowels of the name, which a plain replacement cannot supply; sWhoMade can
        // write its ending out because the name there is fixed.
        sConfirmUnlock = "\u200B<1> açılsın mı?";
        sOk = "\u200BOK";
        sYes = "\u200BEvet";
        sNo = "\u200BHayır";
        sCups = "\u200BKupa";

        sBest = "Rekor";
        sNewBest = "Yeni Rekor!";
        sLap = "Tur";
        sPlace = "Sıra";
        sTutorialBrake = "Fren";
        sTutorialGas = "Gaz";
        // Same word as sTutorialBrake, yet both fields are needed: Spanish has the verb "Frenar"
        // for one and the noun "Freno" for the other.
        sBrake = "Fren";
        sDrift = "Drift";
        sJump = "Uçuş";

        sYouReached = "Gittiğin Yol";
        sYouPlaced = "Sıralaman";
        sYouEarned = "Kazancın";
        sReward = "Ödül";

        sProgressMidRally = "Tüm kupaları kazan, Mesafe Şampiyonu ol!";
        sProgressEndRally = "Mesafe Şampiyonu oldun, tebrikler!";
        sProgressMidRace = "Tüm kupaları kazan, Yarış Şampiyonu ol!";
        sProgressEndRace = "Yarış Şampiyonu oldun, tebrikler!";
        sYourFirstCup = "İlk Kupan!";
        sNewCup = "Yeni Kupa!";
        sWinThisCupRally = "Bu kupa için <1> git";
        sWinThisCupRace = "Kupa için yarışı kazan";
        sCupAlreadyWon = "Bu kupa zaten senin!";
        // Stands where setSpanish assigns its eight sUnlockCups texts; this method sets none of
        // them itself, so without the call they would keep their earlier values.
        setUnlockCupsEnglish();
        sAutoSelectMessageCombo = "Başka bir araba ve bölümle yeni kupa kazan";
        sAutoSelectMessageCar = "Yeni bir arabayla yeni kupalar kazan";
        sAutoSelectMessageLevel = "Yeni bir bölümde yeni kupalar kazan";
        sRewardMessageWonCup = "Yeni bir kupa kazandın";
        sCompleted = "Tamamlandı";
        sModeRally = "Mesafe";
        sModeRace = "Yarış";
        sYourBest = "Rekorun";

        sSpeedShort = "hız";
        sFuelShort = "yakıt";
        sAccelerationShort = "ivme";
        sDamageShort = "dayanıklılık";
        sBrakeShort = "fren";
        sFull = "Maks.";
        sChangeColor = "Rengi Değiştir";
        sTapToChoose = "Renk seçmek için dokun";
        sCancel = "İptal";

        sTutorialUpgrades = "Arabanı Geliştir";
        sTutorialCup = "\u200Bİlk kupayı kazanmak için <1> git!";
        sTutorialUnlockCar = "\u200BYeni arabalar ve bölümler aç, kupa kazan!";
        sTutorialUnlockLevel = "\u200BYeni bölümler ve arabalar aç, kupa kazan!";
        // The markers are numbered by meaning, not by place: <2> is the seconds here as in the
        // Spanish text, though it comes first.
        sTipChallenge = "Görev: <2> s <1>";
        sGraphicsOptions = "Ayarlara yeni grafik seçenekleri eklendi";

        sSound = "Ses <1>%";
        sMusic = "Müzik <1>%";
        sMinimap = "Mesafe Mini Haritası\n<1>";
        sOn = "Açık";
        sOff = "Kapalı";
        sWhoMade = "Corvalle'yi Kim Yaptı?";
        sAttribution = "Bazı içerikler kaynak gösterilerek kullanılmıştır";
        sDetails = "Ayrıntılar";
        sCreditsInfo = "Geliştirici: Kestrine";
        sCredits11 = "Oyun Tasarımı, Programlama, Sanat Yönetimi";
        sCredits21 = "Araba Tasarımı ve Modelleme";
        sOpenBrowser = "Tarayıcıda açılsın mı?";
        sExit = "Oyundan çıkılsın mı?";
        sPerfLabel = "Cihazına en uygun olanı seç";
        sPerfLow = "Düşük\nGrafik";
        sPerfMedium = "Orta\nGrafik";
        sPerfHigh = "Yüksek\nGrafik";

        // Ends in a colon because the amount follows and the purpose comes last, in brackets. With
        // 500 the parts read "Gereken altın: 500 (geliştirmek için)", so these five texts have to
        // be changed as a set.
        sYouNeed = "Gereken altın:";
        sMoreToUnlockCar = "(arabayı açmak için)";
        sMoreToUnlockLevel = "(bölümü açmak için)";
        sMoreToUpgrade = "(geliştirmek için)";
        sMoreToChangeColor = "(rengi değiştirmek için)";
        sThankYouWatchRewardCoins = "Video izleme ödülü";
        sRateMessage = "Oyunu beğendiysen puan vererek bize destek olur musun?";

        // Brackets around the level label avoid the locative ending that "in the level" would need
        // in Turkish.
        sAchievementDescriptionDrift = "<1> s drift (<2>)";
        sAchievementDescriptionJump = "<1> s uçuş (<2>)";

        sCloudSynched_Android = "Oyun ilerlemen Google hesabından yüklendi!";
    }
}
