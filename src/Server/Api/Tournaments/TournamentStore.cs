/*
 * Keeps each tournament as one row plus rows for its entrants and matches, and puts the three
 * together on loading. Save first lets the tournament catch up with the clock, and Load saves
 * whatever is still open, so reading a tournament, or a list of them, can also write. Entrants are
 * read here but not written by Save.
 */
namespace Zuvo.Server;

/// <summary>Reads and writes tournaments.</summary>
internal sealed class TournamentStore(Random random)
{
    private const int CodeLength = 6;
    private const int ListLength = 30;

    /// <summary>Without the letters and digits that look alike.</summary>
    private const string CodeAlphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    /// <summary>
    /// Draws until a code is unused; 32 characters in 6 places give about 1.07 billion. The code is
    /// not reserved, so it counts as taken only once the caller has saved a tournament under it.
    /// </summary>
    public string NewCode(Sql sql)
    {
        while (true)
        {
            string code = random.GetString(CodeAlphabet, CodeLength);
            if (sql.First<long>("SELECT count(*) FROM tournaments WHERE id = @code", new { code }) == 0)
                return code;
        }
    }

    /// <summary>The tournament as it stands at the time of the call.</summary>
    public Tournament Load(ApiCall call, string code)
    {
        // Codes are made in capitals, so a typed " abc234 " still finds ABC234.
        var key = new { id = code.Trim().ToUpperInvariant() };
        var tournament = call.Sql.First<Tournament>("SELECT * FROM tournaments WHERE id = @id", key)
            ?? throw new Refusal("There is no tournament with this code.");
        // The inner join leaves out an entrant who has no profile row.
        tournament.Entrants.AddRange(call.Sql.All<Entrant>("""
            SELECT userID, name, playerAvatarURL AS avatar, playerFBID AS facebookID, playerStateID AS stateID
            FROM tournamentPlayers JOIN profiles USING (userID) WHERE tournamentID = @id ORDER BY tournamentPlayers.rowid
            """, key));
        tournament.Matches.AddRange(
            call.Sql.All<BracketMatch>("SELECT * FROM tournamentMatches WHERE tournamentID = @id ORDER BY groupID", key));
        // A closed tournament is returned as stored, since time no longer changes it.
        if (!tournament.IsClosed)
            Save(call, tournament);
        return tournament;
    }

    public List<Tournament> HostedBy(ApiCall call, string userId) => Latest(call, userId,
        "SELECT id FROM tournaments WHERE hostID = @userId ORDER BY cutOffAt DESC LIMIT @ListLength");

    public List<Tournament> JoinedBy(ApiCall call, string userId) => Latest(call, userId, """
        SELECT id FROM tournaments JOIN tournamentPlayers ON tournamentID = id
        WHERE userID = @userId ORDER BY cutOffAt DESC LIMIT @ListLength
        """);

    /// <summary>Stores the tournament and its bracket, after whatever follows from its changes and from the time.</summary>
    public void Save(ApiCall call, Tournament tournament)
    {
        // This comes before both statements so that the rows hold the new stage and matches. The
        // values below go to the columns by position and must keep the tables' order.
        tournament.CatchUp(call.Now, random);
        call.Sql.Run("""
            INSERT OR REPLACE INTO tournaments VALUES
            (@ID, @HostID, @Name, @GameID, @Seats, @Premium, @Type, @CreatedAt, @CutOffAt, @StartsAt, @Stage, @IsClosed)
            """, tournament);
        call.Sql.Run("""
            INSERT OR REPLACE INTO tournamentMatches VALUES
            (@TournamentID, @GroupID, @Stage, @PlayerID, @OpponentID, @PlayerReady, @OpponentReady, @Outcome)
            """, tournament.Matches);
    }

    /// <summary>
    /// Loads each id in full, in the order of the query, which must use the parameter names userId
    /// and ListLength.
    /// </summary>
    private List<Tournament> Latest(ApiCall call, string userId, string query) =>
        call.Sql.All<string>(query, new { userId, ListLength }).ConvertAll(code => Load(call, code));
}
