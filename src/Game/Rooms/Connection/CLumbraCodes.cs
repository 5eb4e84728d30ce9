namespace Tavrine.LumbraHelper;

/// <summary>The room event codes of all games.</summary>
public static class CLumbraCodes
{
    public const byte OffsetCode = 10;
    public const byte LumbraLoadComplete = 11;
    public const byte LumbraSendMove = 12;
    public const byte LumbraSendMoveCompleted = 13;
    public const byte LumbraSendRematch = 14;
    public const byte StartMatchmakingPWF = 15;
    public const byte StartSpectatorMatchmaking = 16;

    public const byte CARROM_ChangeTurn = 17;
    public const byte CARROM_Shoot = 18;
    public const byte CARROM_StrikerMove = 19;
    public const byte CARROM_AimMove = 20;
    public const byte CARROM_TurnOver = 21;
    public const byte CARROM_TimeOut = 22;
    public const byte CARROM_LateSpectatorData = 23;
    public const byte CARROM_CoinsStackRotationData = 24;
    public const byte CARROM_EndMove = 25;

    // 26 to 33 are reserved for pool and 34 to 39 for the quiz. A room holds one game, so cricket can share a code.
    public const byte CRICKET_SEND_MOVE = 35;
}
