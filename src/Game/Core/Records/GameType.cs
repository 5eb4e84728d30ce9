namespace ZuvoGamesTavrine;

/// <summary>The kind of match; the page that launches a match stores it in the selected game's record.</summary>
public enum GameType
{
    FACEOFF,
    STATEBATTLE,
    QUICKMATCH,
    PWF,
    CHALLENGE_FRIEND,
    PRACTICE,
    EVENT,
    MULTIPLAYER,
    LOCAL_MULTIPLAYER,
    JACKPOT,
    ZUVOTOURNAMENT,
}
