using System.Collections.Immutable;

namespace LudoBrixoPelgo;

/// <summary>The places of a match. Finishers take them from the front, and those who leave from the back.</summary>
public sealed class Standings(IReadOnlyList<CPlayer> players)
{
    public const int Open = -1;

    /// <summary>The order in which the others fill the places once the local player has left.</summary>
    private static readonly ImmutableArray<int> AbandonedOrder = [2, 1, 3];

    /// <summary>The <see cref="CPlayer.myId"/> at each place.</summary>
    public int[] playerWinList { get; } = [Open, Open, Open, Open];

    public int playersRemainingCount => players.Count(player => !HasPlace(player));
    public CPlayer? Winner => playerWinList[0] == Open ? null : players[playerWinList[0]];

    public bool HasPlace(CPlayer player) => playerWinList.Contains(player.myId);

    public void Finish(CPlayer player) => player.winRank = TakeFirstOpenPlace(player.myId) + 1;

    /// <summary>A player who has finished keeps that place; any other gets the last free one, and no rank.</summary>
    public void Leave(CPlayer player)
    {
        player.m_Connected = false;
        if (HasPlace(player))
            return;

        playerWinList[Array.LastIndexOf(playerWinList, Open, players.Count - 1)] = player.myId;
        foreach (var pawn in player.m_lstOfPawn)
            pawn.LeaveBoard();
    }

    /// <summary>Gives the last player on the board the last free place; false while more than one is left.</summary>
    public bool TryClose()
    {
        if (playersRemainingCount > 1)
            return false;

        if (players.FirstOrDefault(player => !HasPlace(player)) is { } last)
            Finish(last);
        return true;
    }

    /// <summary>Fills the list for a match whose end this device will not see. Nobody is ranked by it.</summary>
    public void Abandon()
    {
        foreach (int id in AbandonedOrder.Where(id => id < players.Count && !HasPlace(players[id])))
            TakeFirstOpenPlace(id);
    }

    /// <summary>The next player who has neither left nor finished; the same one when there is no other.</summary>
    public int GetNextTurnIndex(int current) => Enumerable.Range(1, players.Count)
        .Select(step => (current + step) % players.Count).FirstOrDefault(index => players[index].IsPlaying, current);

    private int TakeFirstOpenPlace(int id)
    {
        int place = Array.IndexOf(playerWinList, Open);
        playerWinList[place] = id;
        return place;
    }
}
