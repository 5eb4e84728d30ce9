using Zuvo.Platform;

namespace LudoBrixoPelgo;

/// <summary>The player's Ludo profile, apart from the hub's. In its counters CL means classic and SL speed matches.</summary>
public sealed class CPlayerProfile
{
    public const string SocialIdKey = "FB_ID";
    public const string SocialNameKey = "FB_NAME";

    /// <summary>A guest's name ends with this many of the last characters of its id.</summary>
    public const int TailLength = Zuvo.Protocol.GuestNames.LudoTailLength;

    public string uid = "";
    public string m_strPlayerName = "";
    public int m_XP, m_Level;
    public int m_ComputerMatchs_CL, m_ComputerMatchs_SL, m_ComputerMatchs_CL_Win, m_ComputerMatchs_SL_Win;
    public int m_MultiPlayerMatchs_CL, m_MultiPlayerMatchs_SL, m_MultiPlayerMatchs_CL_Win, m_MultiPlayerMatchs_SL_Win;
    public int m_PlayWithFriendsMatchs_CL, m_PlayWithFriendsMatchs_SL;
    public int m_PlayWithFriendsMatchs_CL_Win, m_PlayWithFriendsMatchs_SL_Win;
    public int m_Tournament, m_Tournament_Win;
    public int m_LoginId;
    public int m_ProfilePictureID;
    public int m_Coins = 500;
    public int m_Gems = 2;
    public int m_CountryFlagID;
    public int m_noOfReroll = 5;
    public int m_winStreak;
    public int numberOfPurchases;
    public string FBId = "", GPGId = "", GCId = "";
    public string LastBonusGivenTime = "", LastGemsBonusGivenTime = "";
    public int m_currentTournamentMatches, m_currentTournamentMatches_Win;
    public string MobileNumber = "";
    public string Boardname = "", Bundleassetname = "";
    public int m_firstTimeBonusReceived;

    /// <summary>1 once the profile has had the reward of its first social sign-in, which no later sign-in repeats.</summary>
    public int m_socialLoginBonusReceived;

    /// <summary>The leaderboard id of the last tournament played.</summary>
    public string m_lastTournamentName = "";
    public List<string> m_ownedBoardIds = [];

    /// <summary>Online entry fees taken whose match the room's server has not yet been heard to play for or call off.</summary>
    public List<ZuvoGamesTavrine.OwedStake> m_owedEntryFees = [];

    /// <summary>
    /// The coins ever taken as online entry fees, and those of them given back. A copy saved before a fee was taken or
    /// given back differs from a later one by exactly these, so two copies are compared apart from them.
    /// </summary>
    public int m_entryFeesPaid, m_entryFeesBack;

    /// <summary>
    /// Adds coins, or spends them. Like the next three it marks the profile for upload, and for saving at the frame's end.
    /// </summary>
    public void setUserCurrency(int coins) => Change(ref m_Coins, m_Coins + coins);

    public void setUserGems(int gems) => Change(ref m_Gems, m_Gems + gems);

    public void setUserRerolls(int rerolls) => Change(ref m_noOfReroll, m_noOfReroll + rerolls);

    public void setUserXP(int total) => Change(ref m_XP, total);

    /// <summary>One more win in a row, or none after a loss.</summary>
    public void setWinStreak(bool won) => Change(ref m_winStreak, won ? m_winStreak + 1 : 0);

    /// <summary>The coins as they would be had no entry fee moved them: what two copies of the profile are compared by.</summary>
    public int CoinsApartFromFees => m_Coins + m_entryFeesPaid - m_entryFeesBack;

    /// <summary>
    /// Takes over a restored profile, but for the streak and the time of the last gem bonus. The fees owed stay owed, those
    /// of this device and those of the copy: each is given back or kept as the server decided its match, once. A fee that
    /// the copy never saw was taken after it was saved, so it comes out of the copy's coins as it did out of these.
    /// </summary>
    public void setProfileData(CPlayerProfile restored)
    {
        var kept = (m_winStreak, LastGemsBonusGivenTime);
        var ownFees = m_owedEntryFees;
        foreach (var field in typeof(CPlayerProfile).GetFields().Where(field => !field.IsStatic))
            field.SetValue(this, field.GetValue(restored));
        (m_winStreak, LastGemsBonusGivenTime) = kept;
        m_owedEntryFees = [.. restored.m_owedEntryFees];
        foreach (var fee in ownFees.Where(fee => !m_owedEntryFees.Exists(fee.IsFor)))
        {
            // A fee settled here, kept only until the server hears so, takes nothing more.
            m_owedEntryFees.Add(fee);
            if (!fee.Settled)
                (m_Coins, m_entryFeesPaid) = (Math.Max(0, m_Coins - fee.Amount), m_entryFeesPaid + fee.Amount);
        }
        if (FBId != "")
            Prefs.SetString(SocialIdKey, FBId);
    }

    /// <summary>"You" for the player's own guest name, and any other name as it is.</summary>
    public string GetPlayerName(string name) =>
        uid.Length > TailLength && name.Length > TailLength && name[^TailLength..] == uid[^TailLength..]
            ? Phone.Localisation.Get("YouText")
            : name;

    private static void Change(ref int field, int value)
    {
        field = value;
        CGameFSM.S_FSM?.DataManager.m_profileStatus = CShephertzDataManager.profileStatus.Pending;
        CGameFSM.S_FSM?.DataManager.NoteProfileChange();
    }
}
