using System.Globalization;
using Zuvo.Platform;

namespace LudoBrixoPelgo;

/// <summary>A match, move by move. Its fields are the keys of the JSON that the server keeps.</summary>
public sealed class MatchData
{
    public const string MatchNumberKey = "MatchID";

    // The values of matchResult; 0 while the match runs.
    public const int Won = 1;
    public const int Lost = 2;
    public const int Quit = 3;

    private const int DeviceIdLength = 8;

    /// <summary>The start of the device's id.</summary>
    public string playerID = "";

    /// <summary>The local player's <see cref="PawnColor"/>.</summary>
    public int colorID;
    public int gameMode;
    public int noOfPlayers;
    public int totalMoves;
    public int matchResult;
    public string matchStartTime = "";
    public string matchEndTime = "";
    public List<MatchMoveData> m_MatchData = [];

    /// <summary>Whether a match could have left this record, so that it is safe to replay.</summary>
    public bool IsPlayable =>
        noOfPlayers is >= 2 and <= Track.Corners && (PawnColor)colorID is >= PawnColor.Red and <= PawnColor.green &&
        totalMoves > 0 && totalMoves == m_MatchData?.Count && m_MatchData.TrueForAll(move =>
            move is { playerID: >= 0, diceNO: >= 0 and <= Track.Six, pawnID: >= Track.NoPawn and < Track.PawnsPerPlayer } &&
            move.playerID < noOfPlayers);

    private static string Now => Time.UtcNow.ToString(CultureInfo.InvariantCulture);

    /// <summary>Starts the record of a new match, which takes this device's next match number.</summary>
    public static MatchData Open(EGameMode mode, IReadOnlyList<CPlayer> players)
    {
        Prefs.SetInt(MatchNumberKey, Prefs.GetInt(MatchNumberKey) + 1);
        return new MatchData
        {
            playerID = string.Concat(Phone.Device.UniqueId.Take(DeviceIdLength)),
            colorID = (int)players[0].m_PawnColor,
            gameMode = (int)mode,
            noOfPlayers = players.Count,
            matchStartTime = Now,
        };
    }

    /// <summary>During a replay it moves on through the stored match instead.</summary>
    public void addMoveData(int player, int roll, int pawnId)
    {
        if (GameSettings.fromLoadData)
            GameSettings.CurrentMove++;
        else
            m_MatchData.Add(new MatchMoveData { moveID = totalMoves++, playerID = player, diceNO = roll, pawnID = pawnId });
    }

    public void Close(int result) => (matchResult, matchEndTime) = (result, Now);
}

/// <summary>One turn's roll and what it moved.</summary>
public sealed class MatchMoveData
{
    public int moveID;

    /// <summary>The mover's <see cref="CPlayer.myId"/>.</summary>
    public int playerID;

    /// <summary>0 for a turn that passed without a roll being played.</summary>
    public int diceNO;
    public int pawnID;
}
