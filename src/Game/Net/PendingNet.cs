/*
 * Gives the game one shared CNetworkManager and one shared CServerValues, each built once and
 * reached through its static Instance. Their public fields are read and changed in place, so a
 * change made by one caller is seen by the others. ServerJson sits beside them as a thin layer
 * over Json that reports unreadable text as null.
 */
namespace ZuvoGamesTavrine;

// TODO(net): delete each of these declarations as the real one is built.

public enum LoginType { FACEBOOK, GOOGLE }

public sealed class CNetworkManager
{
    public static CNetworkManager Instance { get; } = new();
    /// <summary>
    /// This field and the two lists start as blank objects, not null, so code that runs early reads
    /// empty values. Replacing one affects later reads through Instance, but a reference taken
    /// earlier still points at the old object.
    /// </summary>
    public CPlayerProfile PlayerProfile = new();
    public List<CNotification> debugNotifs = [];
    public List<CTournamentReward> Rewards = [];
    public string SocialPictureBase => "";

    public int GetMorvantaBalance() => 0;

    public DateTime GetCurrentTimeInDateTime() => Time.UtcNow;

    public DateTime GetTimeFromString(string text) => default;

    public Picture? IsImageReadyFromLocal(string url) => null;

    public void CallGetSession() { }

    public void FetchZorbeGold(bool thenDebit) { }

    public void MakeMyselfInactive() { }

    public void MakeMyselfActiveAgain() { }

    public void CheckInternet(Action<bool> answered) { }

    public void GetMoreGamesBanners() { }

    public void SendFCMTokenToServer(string token) { }

    public void GetDualProfileFromSocialID(string id, LoginType type) { }

    public void DownloadImageAllEventsBanner(string url) { }

    public void GetActivePlayers(SPelgoLocationHelper location, bool isDynamicPin) { }

    public void InitRecosystem() { }

    public void UpdateNotification(string id) { }

    public void DeleteTimeKey(string name) { }

    public void GenerateEncryptionKeyForEvent(int code, bool isPending) { }

    public void CallGetProfile() { }

    public void GetFriendsList() { }

    public void GetQuizMainEventData() { }

    public void CallLocationUpdateProfile() { }
}

public sealed class CServerValues
{
    public static CServerValues Instance { get; } = new();
    /// <summary>
    /// The two login rewards are static and reached through the type, while the fields below them
    /// need Instance.
    /// </summary>
    public static int fbLoginReward;
    public static int googleLoginReward;
    public string dailySpinValues = "";
    public CZUVOGAMESJSON3 JSON3 = new();

    /// <summary>
    /// The three texts form a value tuple, so reading gI into a variable copies it, and changes to
    /// that copy do not reach this object.
    /// </summary>
    public sealed class CZUVOGAMESJSON3 { public (string s, string t, string u) gI = ("", "", ""); }
}

public sealed class SaveJsonFile
{
    public static void SaveFile(string name, string text) { }
}

public sealed class ServerJson
{
    /// <summary>
    /// The class constraint lets null stand for text that could not be read, so callers must test
    /// the result before using it.
    /// </summary>
    public static T? Read<T>(string text) where T : class => Json.TryRead<T>(text, out var record) ? record : null;

    public static string Write(object record) => Json.Write(record);
}

public sealed class CFriendProfile
{
    public string userID = "";
}

public sealed class CActivePlayerEntry
{
    public void SetUpData() { }
}

public sealed class CActivePlayerResponse
{
    public List<CActivePlayerEntry> m_playerList = [];
}

public sealed class CZuvoTournamentTimeManager
{
}
