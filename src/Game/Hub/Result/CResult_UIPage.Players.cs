using System.Collections.Immutable;
using static ZuvoGamesTavrine.CGamePlayerData;

namespace ZuvoGamesTavrine;

// The players: two panels face to face, or up to four cards in the order in which they finished.
public sealed partial class CResult_UIPage
{
    /// <summary>Said of a player whose place the match, which goes on without the player, is still to decide.</summary>
    public const string StillPlaying = "PLAYING";

    private static readonly ImmutableArray<string> Places = ["1st", "2nd", "3rd", "4th"];

    private static bool IsDuel => Rooms.GetMaxPlayers() == 2;

    /// <summary>Players who have left come after those still playing, so that a departure takes the last place.</summary>
    private static int Standing(CGamePlayerData player) => player switch
    {
        { Rank: RankLeftMatch or 0 } or { Rank: RankUnplaced, hasDisconnected: true } => RankLeftMatch,
        _ => player.Rank,
    };

    private static string PlaceOf(CGamePlayerData player, int position) =>
        Standing(player) == RankUnplaced ? StillPlaying : Places[position];

    private void SetProfilePics()
    {
        (View.TwoPlayerObject.Active, View.MultiplePlayerObject.Active) = (IsDuel, !IsDuel);
        if (IsDuel)
            ShowDuel();
        else
            ShowPlaces();
    }

    private void ShowDuel()
    {
        var (self, opponent) = (View.SelfPlayerPanel, View.OpponentPlayerPanel);
        if (Hub.LocalMultiplayer)
        {
            var (first, second) = (Hub.PlayersData.ElementAtOrDefault(0), Hub.PlayersData.ElementAtOrDefault(1));
            self.Show(first);
            opponent.Show(second);
            self.SetOutcome(first?.Rank < second?.Rank, isOwn: false);
            opponent.SetOutcome(second?.Rank < first?.Rank, isOwn: false);
            return;
        }

        self.ShowOwn();
        opponent.Show(Hub.GetOpponentGamePlayerDataOf() ?? Hub.OpponentAtLaunch);
        self.SetOutcome(SelfHasWonStatus, isOwn: true);
        opponent.SetOutcome(!SelfHasWonStatus, isOwn: false);
    }

    private void ShowPlaces()
    {
        Hub.SetPlayersData([.. Hub.PlayersData.OrderBy(Standing)]);
        foreach (var (position, step) in View.Podium.Index())
        {
            var player = Hub.PlayersData.ElementAtOrDefault(position);
            step.Active = player is not null;
            if (player is not null)
                step.Show(player, PlaceOf(player, position));
        }
    }
}
