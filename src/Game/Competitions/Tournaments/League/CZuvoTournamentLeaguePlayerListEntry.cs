using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>A line of a host's list of players, with a button, hidden at first, that removes its player.</summary>
public sealed class CZuvoTournamentLeaguePlayerListEntry : Column
{
    public CZuvoTournamentLeaguePlayerListEntry(int number, CZuvoTournamentPlayerList player, string tournamentId) =>
        this.With(ListRow(
            Figure($"{number}"),
            Avatar(AvatarArt.Portrait(player.playerAvatarURL), 100),
            Text(player.playerName).Plain().Left().Grow(),
            deletePlayerButton = Button.Glyph(Glyphs.Trash,
                () => UIManager.Page<CZuvoTournamentLeague_UIPage>().deletePlayer(player.userID, tournamentId),
                Palette.Red).Hidden()));

    public Button deletePlayerButton { get; }
}
