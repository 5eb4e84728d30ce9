/*
 * Shows the local player's word or emoji on this table at once and sends only ids; ids that come
 * in are looked up in LudoChat, and a message whose player or item is not found is dropped.
 */
namespace LudoBrixoPelgo;

/// <summary>Sends canned words and thrown emoji, and shows those of all players at the table.</summary>
public sealed class LudoChatManager : CKTGameManager
{
    public void SendWordMessage(LudoChatItem word)
    {
        GameFSM.lumbraNetworkManager.SendChatMessage(word.ID);
        GameFSM.Table.Say(GameFSM.Players[0], word.message);
    }

    /// <summary>Does nothing when the profile cannot pay for the emoji.</summary>
    public void SendEmojiMessage(LudoChatItem emoji, CPlayer target)
    {
        var profile = GameFSM.DataManager.m_userProfile;
        // The fifth emoji costs 5 * (4 / 4 + 1) = 10 coins: a balance of 10 passes, 9 sends
        // nothing.
        if (profile.m_Coins < emoji.value)
            return;

        profile.setUserCurrency(-emoji.value);
        // The target goes out as its seat, lumbraId, not as the exactLumbraId by which senders are
        // found.
        GameFSM.lumbraNetworkManager.SendEmojiMessage(emoji.ID, target.lumbraId);
        GameFSM.Table.Throw(emoji.sprite!, GameFSM.Players[0], target);
    }

    public void ReceiveChatMessage(int actorNumber, int id)
    {
        if (GameFSM.GetPlayerByLumbraID(actorNumber) is { } sender && LudoChat.GetChatByMessageID(id) is { } word)
            GameFSM.Table.Say(sender, word.message);
    }

    public void ReceiveEmojiMessage(int actorNumber, int targetSeat, int id)
    {
        // A canned word's id has no sprite, so it throws nothing.
        if (GameFSM.GetPlayerByLumbraID(actorNumber) is { } sender && GameFSM.GetPlayerBySeat(targetSeat) is { } target &&
            LudoChat.GetChatByMessageID(id)?.sprite is { } picture)
            GameFSM.Table.Throw(picture, sender, target);
    }
}
