/*
 * Stages the Ludo app's secondary screens, notices and finished matches, each in English and
 * Hindi. Plain screens and pages come straight from the shared stage helpers. Matches begin with a
 * prepared player whom Start seats at a table; the ending helpers then place pawns near home, play
 * on and wait for the result page. The game's state machine and the static GameSettings carry the
 * chosen mode and seats into the match.
 */
using LudoBrixoPelgo;
using Ludo = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;
using static Zuvo.Dev.LudoMenuStage;

namespace Zuvo.Dev;

/// <summary>The Ludo app's settings, rules, profile, information and notices, and the end of a match, in English and Hindi.</summary>
internal sealed class LudoPagesExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        .. InBoth("ludo-pages/settings", (lab, hindi) => Screen(lab, hindi, LudoState.SETTINGMENU)),
        .. InBoth("ludo-pages/rules", (lab, hindi) => Screen(lab, hindi, LudoState.RULEMENU)),
        .. InBoth("ludo-pages/classic-rules", (lab, hindi) => Page(lab, hindi, LudoPage.CLASSIC_RULE_PAGE)),
        .. InBoth("ludo-pages/profile", (lab, hindi) => Screen(lab, hindi, LudoState.PROFILE)),
        .. InBoth("ludo-pages/information", (lab, hindi) => Screen(lab, hindi, LudoState.INFORMATIONMENU)),
        .. InBoth("ludo-pages/loading", (lab, hindi) => Page(lab, hindi, LudoPage.LOADING_PAGE)),
        .. InBoth("ludo-pages/downloading", (lab, hindi) => Page(lab, hindi, LudoPage.ASSETBUNDLE_DOWNLOADING_PAGE)),
        .. InBoth("ludo-pages/force-update", (lab, hindi) => Page(lab, hindi, LudoPage.FORCE_UPDATE_PAGE)),
        .. InBoth("ludo-pages/no-internet", (lab, hindi) => Page(lab, hindi, LudoPage.NO_INTERNET_PAGE)),
        .. InBoth("ludo-pages/more-boards", (lab, hindi) => Page(lab, hindi, LudoPage.MOREBOARDMENU_PAGE)),
        .. InBoth("ludo-pages/table", (lab, hindi) => Start(Player(lab, hindi), EGameMode.COMPUTER), 2),
        .. InBoth("ludo-pages/result-won", (lab, hindi) => Win(Player(lab, hindi), EGameMode.COMPUTER), 1.5),
        .. InBoth("ludo-pages/result-four", (lab, hindi) => Win(Player(lab, hindi), EGameMode.COMPUTER, seats: 4), 1.5),
        .. InBoth("ludo-pages/result-lost", (lab, hindi) => Lose(Player(lab, hindi)), 1.5),
        .. InBoth("ludo-pages/result-places", (lab, hindi) => Win(Player(lab, hindi), EGameMode.LOCAL_PLAYER), 1.5),
        .. InBoth("ludo-pages/result-third-seat", (lab, hindi) => ThirdSeatWins(Player(lab, hindi)), 1.5),
        .. InBoth("ludo-pages/level-up", (lab, hindi) => Screen(lab, hindi, LudoState.LEVELUP)),
    ];

    /// <summary>A match started as its set-up page starts one, against the computer or between two on the phone.</summary>
    private static Device Start(Device device, EGameMode mode, int seats = 2)
    {
        // Mode, speed flag, seat count and colour are set before the state change, so the match
        // starts with these values and not with ones left from earlier.
        device.Do(() =>
        {
            var game = Ludo.S_FSM!;
            (game.m_currentGameMode, game.speedLudoIsOn) = (mode, false);
            (GameSettings.m_NoOfPlayer, GameSettings.m_playerColor) = (seats, PawnColor.green);
            game.ChangeToInGameState();
        });
        return device.AtLudoTable();
    }

    /// <summary>The last pawn home with a roll of two.</summary>
    private static Device Win(Device device, EGameMode mode, int seats = 2)
    {
        // Three pawns are already home and the fourth stands on 54, so a two takes it to 56, the
        // final square.
        Start(device, mode, seats).PlaceLudoPawns([Track.Final, Track.Final, Track.Final, 54]).RollLudo(2);
        // A tap is needed only if the roll left pawns waiting to be chosen; index 3 is the pawn on
        // 54.
        if (device.Get(static () => Ludo.S_FSM!.InGameFSM.m_PawnMoveState.pawnListForSelection.Count > 0))
            device.TapLudoPawn(3);
        device.WaitForLudoPage(LudoPage.RESULT_PAGE);
        return device;
    }

    /// <summary>Three on one phone, where the third seat brings its last pawn home first and the first seat follows.</summary>
    private static Device ThirdSeatWins(Device device)
    {
        int[] lastPawnOut = [Track.Final, Track.Final, Track.Final, 54];
        Start(device, EGameMode.LOCAL_PLAYER, seats: 3).PlaceLudoPawns(lastPawnOut, lastPawnOut, lastPawnOut);
        // One roll per turn, in seat order: the first and second seats go from 54 to 55, the third
        // rolls two and finishes, then the first finishes with a one. The second seat is left on
        // 55, which settles the places.
        foreach (int roll in (int[])[1, 1, 2, 1])
        {
            device.RollLudo(roll);
            if (device.Get(static () => Ludo.S_FSM!.InGameFSM.m_PawnMoveState.pawnListForSelection.Count > 0))
                device.TapLudoPawn(3);
        }
        device.WaitForLudoPage(LudoPage.RESULT_PAGE);
        return device;
    }

    /// <summary>The computer, one pawn from home, beats a player who has none out.</summary>
    private static Device Lose(Device device)
    {
        // No roll is scripted here: play runs by itself until the computer's last pawn makes its
        // single step from 55, so the wait below gets a far longer limit.
        Start(device, EGameMode.COMPUTER).PlaceLudoPawns([-1, -1, -1, -1], [Track.Final, Track.Final, Track.Final, 55])
            .AutoPlayLudo();
        device.WaitForLudoPage(LudoPage.RESULT_PAGE, 240);
        return device;
    }
}
