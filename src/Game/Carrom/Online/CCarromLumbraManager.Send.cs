/*
 * Packs this device's shots, aim, turn reports and timeouts into object arrays and raises each as
 * a room event under its own code. All senders end in SendData, which drops the message in
 * single-player, pass-and-play and spectator modes. The items carry no names, so their order is
 * part of the message.
 */
using Zuvo.Protocol;
using static Carrom.Match;
using static Tavrine.LumbraHelper.CLumbraCodes;

namespace Carrom;

// What this device tells the room. Everything goes to all members, the sender included.
public sealed partial class CCarromLumbraManager
{
    private const float AimSphereHeight = 0.01f;

    private static bool CanSend => !IsSinglePlayer && !IsPassAndPlay && !IsSpectator;

    private static int OwnId => Seats.LocalPlayer.playerId;

    public void SendData(object[] items, byte code)
    {
        if (CanSend)
            Rooms.RaiseEvent(code, items, Receivers.All);
    }

    public void SendTurnData(TurnReport report) => SendData(report.ToItems(OwnId), CARROM_ChangeTurn);

    /// <summary>Sends the shot that has just been computed, while the striker is back on its starting place.</summary>
    public void SendShootData()
    {
        // CanSend does not cover bot matches, so they are ruled out here, before the shot is
        // written out as text.
        if (!CanSend || IsBotMatch)
            return;
        var text = ShotText.Write(Physics.m_SimData);
        // The text travels as two halves to be joined in order; a length of 7 splits into 3 and 4
        // characters.
        var (half, cutScene) = (text.Length / 2, (int)CCarromCutSceneManager.CutSceneType.None);
        SendData([OwnId, text[..half], text[half..], Physics.Striker.Position.InWorld(), cutScene, Vector3.Zero], CARROM_Shoot);
    }

    public void SendStrikerMoveData(float x)
    {
        if (CanSend)
            SendData([OwnId, new Vector3(x, 0, 0)], CARROM_StrikerMove);
    }

    public void SendStrikerAimData(Aim aim)
    {
        // An aim that is not armed still sends its rotation, but with a pull of 0.
        var pull = aim.IsArmed ? aim.Pull : 0;
        if (CanSend)
            SendData([OwnId, aim.Rotation, new Vector3(pull, AimSphereHeight, pull)], CARROM_AimMove);
    }

    public void SendTurnOverData(bool isGameOver) => SendData([OwnId, isGameOver], CARROM_TurnOver);

    public void SendTimeOutData() => SendData([], CARROM_TimeOut);

    public void SendEndMove(bool isUndone)
    {
        if (!IsLocalTurn)
            return;
        var board = Physics.Snapshot();
        var fallen = Physics.CurrentTurnPocketedList.Select(disc => disc.m_ID).ToArray();
        SendData([OwnId, isUndone, board.Positions, board.IsPocketed, fallen], CARROM_EndMove);
    }
}
