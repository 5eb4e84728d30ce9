using System.Text.Json;
using Zuvo.Protocol;
using ZuvoGamesTavrine;

namespace LudoBrixoPelgo;

// The first tournament win's cash-back, and the server time that the tournament's countdown is worked out from. The
// server's record of the win decides the reward; the device only asks.
public sealed partial class CShephertzDataManager
{
    private const string CashField = "cash";

    /// <summary>The first win's redemption is to follow: the reward is granted and the number verified.</summary>
    public bool addRedemption;

    /// <summary>The cash-back that the server granted for the first win, until the step's answer is acted on.</summary>
    private int earnedCash;

    /// <summary>The id under which our server knows the player: the hub's account, for the number, the wins and the cash.</summary>
    public static string ServerPlayerId => CNetworkManager.Instance?.PlayerProfile.userID ?? "";

    /// <summary>Asks the server for the first win's cash-back. The profile changes only once the server grants it.</summary>
    public void SetEarnRewardData()
    {
        Log.Info("************ Set Earn Data Once ***************** ");
        m_DataSync = DataSync.EarnReward;
        SendCurrentStep();
    }

    private static WebRequest EarnRewardRequest() =>
        WebRequest.PostForm(ApiPaths.LudoFirstWinReward, ("uid", ServerPlayerId));

    /// <summary>A grant names a cash-back above nothing; a refusal or anything else is no grant.</summary>
    private bool AcceptEarnReward(string reply)
    {
        try
        {
            using var document = JsonDocument.Parse(reply);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object || root.TryGetProperty("error", out _)
                || !root.TryGetProperty(CashField, out var cash) || !cash.TryGetInt32(out earnedCash) || earnedCash <= 0)
                return false;
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private void OnEarnReward()
    {
        Log.Info("Earn Reward OnSuccess");
        GameFSM.cashValue = earnedCash;
        m_userProfile.m_firstTimeBonusReceived = 1;
        SaveProfile();
        ProfileStatus = profileStatus.Pending;
        addRedemption = true;
        RedemptionNid = FirstWinNid;
        AddRedemptionData();
        m_DataSync = DataSync.PendingRedemptionData;
    }
}
