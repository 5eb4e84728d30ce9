using System.Collections.Immutable;
namespace ZuvoGamesTavrine;

/// <summary>Remembers the lobby entered last, to suggest a higher one to a player who could well afford it.</summary>
public static class LobbyHistory
{
    private const string LastLobbyKey = "QuickPlayLobbyCounterIndex";
    private const string RepeatsKey = "QuickPlaySameCounterIndex";

    /// <summary>Each stage suggests once, and they come in this order.</summary>
    private static readonly ImmutableArray<(string DoneKey, int Repeats, int Coins)> Stages =
    [
        ("TriggerCounterIndexFirstCondition", 0, 3001),
        ("TriggerCounterIndexSecondCondition", 2, 2001),
        ("TriggerCounterIndexThirdCondition", 4, 2001),
    ];

    public static void OnEnteringMatchMaking(int lobby)
    {
        Prefs.SetInt(RepeatsKey, lobby == Prefs.GetInt(LastLobbyKey) ? Prefs.GetInt(RepeatsKey) + 1 : 0);
        Prefs.SetInt(LastLobbyKey, lobby);
    }

    /// <summary>Whether a suggestion to leave this lobby is due; if so, it counts as made.</summary>
    public static bool TakeSuggestion(int lobby, int coins)
    {
        var stage = Stages.FirstOrDefault(stage => !Prefs.GetBool(stage.DoneKey));
        if (stage.DoneKey is null || lobby != Prefs.GetInt(LastLobbyKey) || coins < stage.Coins
            || Prefs.GetInt(RepeatsKey) < stage.Repeats)
            return false;

        Prefs.SetBool(stage.DoneKey, true);
        Prefs.SetInt(RepeatsKey, 0);
        return true;
    }
}
