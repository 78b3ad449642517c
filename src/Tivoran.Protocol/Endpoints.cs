/*
 * Names the server paths in one place so that both ends of the protocol can agree on them. Fixed
 * paths are constants built on Root, while numbered pictures get theirs from a method that inserts
 * the number unchecked, as in /Tivoran/Image/testImage_2.jpg for notice 2. Constants are copied
 * into the assemblies that use them, so a changed path takes effect there only after those are
 * rebuilt too.
 */
namespace Tivoran.Protocol;

/// <summary>Paths under the backend's base address.</summary>
public static class Endpoints
{
    /// <summary>
    /// The digits and suffixes in these script names are part of the address; altering one asks for
    /// a different path.
    /// </summary>
    public const string MakeDeviceId = Root + "make_device_id3.php";
    public const string GetPoint = Root + "get_point.php";
    public const string GetSystemInfo = Root + "get_system_info_and.php";
    public const string SavePoint = Root + "save_long_point_bank3.php";
    public const string SaveName = Root + "save_name_only.php";
    public const string SaveMyLevel = Root + "save_mylevel.php";
    public const string GetBankCash = Root + "get_bank_cash.php";
    public const string AddBankCredits = Root + "add_bankcredits3.php";
    public const string GetBonusCash = Root + "get_bonus_point3.php";
    public const string GetHoldCollection = Root + "get_collection_hold.php";
    public const string BuyCollection = Root + "save_collection_buy.php";
    public const string SellCollection = Root + "save_collection_sell.php";
    public const string SaveBuyItem = Root + "save_buy.php";
    public const string GetAnimal = Root + "get_animal.php";
    public const string SaveAnimal = Root + "save_animal.php";
    public const string RankList = Root + "rank_db.php";
    public const string RichList = Root + "rich_db.php";
    public const string SaveMoreGameType = Root + "save_moregame_type.php";
    public const string SaveReviewType = Root + "save_review_type3.php";

    /// <summary>Answers any GET at once; the client's test of the connection.</summary>
    public const string Probe = Root + "ping";

    public const string PrivacyPage = Root + "PrivacyPolicy2.html";
    public const string RankPage = Root + "htmlADDphp.php";
    public const string RichPage = Root + "htmlADDphp_collection.php";
    /// <summary>
    /// Starts at the server's top level instead of under Root, so a change of Root does not move
    /// it.
    /// </summary>
    public const string InvitePreview = "/Image/store_top.png";

    /// <summary>
    /// Also the highest picture number, since counting starts at 1: a random pick must cover 1 to
    /// 25, not 0 to 24.
    /// </summary>
    public const int SlidePictureCount = 25;

    /// <summary>
    /// Internal because FreeTurn builds its timer paths on it as well.
    /// </summary>
    internal const string Root = "/Tivoran/";

    /// <param name="number">1 update, 2 notice, 3 bonus, 4 more apps.</param>
    public static string NoticePicture(int number) => $"{Root}Image/testImage_{number}.jpg";

    /// <param name="number">1 to 5.</param>
    public static string MatchPicture(int number) => $"{Root}MatchMini/image_item{number}.png";

    /// <param name="number">1 to <see cref="SlidePictureCount"/>.</param>
    public static string SlidePicture(int number) => $"{Root}SlideMini/image_{number}.jpg";
}
