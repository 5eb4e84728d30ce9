/*
 * Declares the store, equipment, character, achievement and tournament types that callers compile
 * against. The methods here give fixed answers: lookups return null, empty or newly made results,
 * and set-up calls change nothing. Public fields do keep what callers assign to them, and the
 * Instance properties each hold one shared object, so state written there lasts as long as the app
 * runs.
 */
namespace ZuvoGamesTavrine;

// TODO(catalogue): delete each of these declarations as the real one is built.

public sealed class CStoreAttributes
{
    /// <summary>
    /// Made once, so code that goes through Instance shares the same two lists; a separately
    /// constructed object would have its own.
    /// </summary>
    public static CStoreAttributes Instance { get; } = new();
    public List<CGamePurchaseData> GamesPurchaseData = [];
    public List<CGameItemAdsData> GamesAdData = [];

    /// <summary>
    /// Null for every game, so the caller needs a fallback; GetDefaultEquippedData returns an empty
    /// string instead.
    /// </summary>
    public string? GetEquippedData(string game) => null;

    public string GetDefaultEquippedData(string game) => "";

    public CStoreGameObject? GetStoreObject(string game, string id) => null;

    public CStoreGameObject? GetRandomStoreObject(string game) => null;

    public void GetStoreObjectForDailyBouns(bool advance) { }

    public void SetUpPurchaseData(string game, string owned) { }

    public void SetUpStoreAttributesFromServer() { }
    public void AddExtraZuvoPassDataInStoreAttributes(string id) { }
    public void SetUpAdsData(string game, string counts) { }
}

public sealed class CStoreGameObject
{
    public bool IsPackObject;
    public List<string> ObjectIds = [];
}

public sealed class CGamePurchaseData
{
    public string gameName = "", objectOwnedOnServer = "", EquippedData = "";
    public List<string> objectsOwned = [];
}

public sealed class CGameItemAdsData
{
    public string gameName = "", objectAdCountOnServer = "";
    public List<CItemAdsData> items = [];
}

public sealed class CItemAdsData
{
    public int counter;
    public string itemID = "";
}

public sealed class EquipRecord
{
    /// <summary>
    /// Returns a new record on each call whatever the arguments, so two reads never share an
    /// object.
    /// </summary>
    public static EquipRecord Read(string game, string json) => new();

    /// <summary>
    /// The new() constraint lets this create a T without looking at the JSON. Its fields hold their
    /// initial values: a CLudoEquipData comes back with an empty boardID.
    /// </summary>
    public static T Read<T>(string json) where T : new() => new();

    public void Equip(string id) { }

    public string ToJson() => "";
}

public sealed class CCarromEquipData
{
    public string boardID = "";
}

public sealed class CLudoEquipData
{
    public string boardID = "";
}

public sealed class CPoolEquipData
{
    public string tableID = "";
}

public sealed class ItemSlots
{
    /// <summary>
    /// The result is nullable and is null for every name, so check it before asking for a segment.
    /// </summary>
    public static ItemSlots? Of(string game) => null;

    public static bool IsTheme(string id) => false;

    /// <summary>
    /// Each id counts as a default item, and by IsTheme none counts as a theme.
    /// </summary>
    public static bool IsDefault(string id) => true;

    /// <summary>
    /// Slots count from 0, so -1 matches none of them.
    /// </summary>
    public int SegmentOf(string id) => -1;
}

public sealed class CCharacterCustomizationState() : CGameState(StateEvents.CHARACTER_CUSTOMIZATION_STATE)
{
    public bool showAdStatus;
    public List<CCharacterCustomizationPurchaseData> CustomizationPurchaseList = [];

    public void DoOnUpdateOnce() { }

    public void ApplyInventoryData() { }
    public void SetFreeItems() { }

    public void GetPurchasedItems() { }
}

public sealed class CCharacterCustomizationPurchaseData
{
    public string ItemType = "";
    public List<int> ItemIds = [];
}

public sealed class CCharacterCustomizationData
{
    /// <summary>
    /// Gives a new record for any text, so malformed JSON does not throw here.
    /// </summary>
    public static CCharacterCustomizationData Parse(string json) => new();

    public static CCharacterCustomizationData RandomStarter() => new();
    public static CCharacterCustomizationData Random() => new();

    public string ToJson() => "";
}

public sealed class CCharacterCustomizationManager
{
    public static CCharacterCustomizationManager Instance { get; } = new();
    /// <summary>
    /// Both players' figures are created with the manager and, through Instance, shared by its
    /// callers.
    /// </summary>
    public CCharacterCutomizationPelgo SelfPlayer = new();
    public CCharacterCutomizationPelgo OpponentPlayer = new();
}

public sealed class CCharacterCutomizationPelgo
{
    public void Draw(CCharacterCustomizationData record) { }
}

public sealed class CPointsSystem
{
    public static CPointsSystem Instance { get; } = new();

    public long GetScoreVal() => 0;
    public void ResetScores() { }
}

public sealed class AchievementScript
{
    public static AchievementScript Instance { get; } = new();
    public int achivementId = -1;

    /// <summary>
    /// Each call returns a new empty list, so what a caller adds to it does not reach the next
    /// call.
    /// </summary>
    public List<int> UpdateGameVariables() => [];

    public List<int> GetAchievmentStatus() => [];

    public List<int> GetIncrementalAchievmentStatus() => [];

    public void SetGameVariables(List<int> values) { }

    public void SetAchievmentStatus(List<int> statuses, List<int> tiers) { }

    public void SetupCoins() { }
    public void SetXPValues(int[] values) { }
    public void DoEssential() { }

    public void Init() { }

    public void processBadges() { }

    public void setACHVvalues(int gameId, GameType type, int emojis = 0) { }

    public void triggerClaim(int number, bool addCurrency) { }
}

public sealed class badgesScript : Component
{
    /// <summary>
    /// The component sits on a hidden widget of its own, so it can be reached without a page having
    /// built it.
    /// </summary>
    public static badgesScript Instance { get; } = new Widget().Hidden().Attach<badgesScript>();

    public void handleBadgeContinueButton() { }
}

public sealed class Badges
{
    /// <summary>
    /// Progress is a function, so a reader gets the count at the time of the call and not one
    /// stored with the list.
    /// </summary>
    public static IReadOnlyList<(int Max, Func<int> Progress)> All => [];
}

public sealed class CAchievementClaimedPopUp_Page : UIPage
{
    public void SetUpRewardType(RewardType reward, int amount, string header, string description) { }

    public void OnOkClick() { }
}

public sealed class CJackpotTournamentDataServer
{
    public string tournamentID = "";
}

public sealed class CJackpotTournament
{
    public static CJackpotTournament Instance { get; } = new();
    public int ShowMainEventButtonOnMenuStatus, MainMenuEventVersion;
    public string TournamentBannerURL = "";
    public List<CJackpotTournamentDataServer> ActiveTournaments = [];
    /// <summary>
    /// Accepts an object of any type and leaves ActiveTournaments as it was.
    /// </summary>
    public void SetUpTournaments(object events) { }
}
