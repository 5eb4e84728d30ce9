using LudoBrixoPelgo;
using Zuvo.Platform;
using System.Text.Json.Nodes;
using Zuvo.Protocol;
using Zuvo.Server;
using Ludo = LudoBrixoPelgo.CGameFSM;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Harness;

// The Ludo app's weekly tournament: its search, its server and its notices, as a player reaches them.
public sealed partial class Device
{
    /// <summary>The number that the tournament's players verify for their cash-back.</summary>
    public const string TourNumber = "9876543210";

    /// <summary>The player's gems in the Ludo app's own profile.</summary>
    public int LudoGems => Get(static () => Ludo.S_FSM!.DataManager.m_userProfile.m_Gems);

    /// <summary>Sends a request to the server as this device would, and returns the reply's text.</summary>
    public string AskServer(WebRequest request) =>
        Lab.Server.Api.Handle(request with { Url = new Uri(new Uri("http://127.0.0.1"), request.Url).AbsoluteUri }).Text;

    /// <summary>The Ludo app, its first run behind it, searching for a tournament opponent with this many gems.</summary>
    public Device SeekLudoTournament(int gems = 3, string player = "Meera", bool hindi = false)
    {
        WaitUntil(static () => Ludo.S_FSM is { } game && game.GetStateByStateEvents(LudoState.TOURNAMENTMATCHMAKINGMENU) is not null
            && ZuvoGamesTavrine.CGameFSM.S_FSM is { HasStarted: true }, 60, "the Ludo app");
        Do(() =>
        {
            var game = Ludo.S_FSM!;
            Prefs.SetInt(Ludo.ShowLanguageKey, 1);
            game.m_SoundManager.m_Englishlang = !hindi;
            (game.DataManager.m_userProfile.m_strPlayerName, game.DataManager.m_userProfile.m_Gems) = (player, gems);
            game.DataManager.SaveProfile();
            var tournament = game.DataManager.TournamentData.ListOfTournament[0];
            (GameSettings.tournamentData, GameSettings.ActiveTournament) = (tournament, true);
            game.speedLudoIsOn = tournament.Mode != 0;

            game.m_currentGameMode = EGameMode.TOURNAMENT;
            game.ChangeToTournamentMatchMaking();
        });
        WaitForLudoScreen(LudoState.TOURNAMENTMATCHMAKINGMENU);
        return this;
    }

    /// <summary>
    /// From the main menu into the tournament's lobby by its banner, with these gems and avatar and the terms and the first
    /// visit's tutorial behind the player.
    /// </summary>
    public Device EnterLudoTournamentLobby(int gems = 1, int? avatar = null)
    {
        WaitUntil(static () => Ludo.S_FSM!.DataManager.receivedtournamentdata, 30, "the week's tournament");
        Do(() =>
        {
            var profile = Ludo.S_FSM!.DataManager.m_userProfile;
            profile.m_Gems = gems;
            profile.m_ProfilePictureID = avatar ?? profile.m_ProfilePictureID;
            Prefs.SetInt(CRedemptionTermsConditionPage.AgreedKey, 1);
            TutorialSteps.Record(TutorialSteps.Lobby);
        });
        WaitForLudoPage(EUIPageId.MAIN_MENU_PAGE);
        Tap("weekly tournament");
        WaitForLudoPage(EUIPageId.WEEKLYTOURMENU_PAGE);
        return this;
    }

    /// <summary>Verifies the number on the server by the code that the gateway's inbox holds, and keeps it in the profile.</summary>
    public void VerifyLudoNumber(string number = TourNumber)
    {
        string uid = ServerPlayerId;
        AskServer(WebRequest.PostForm(MobileVerification.SendPath, ("uid", uid), ("mdn", number)));
        var texts = JsonNode.Parse(AskServer(WebRequest.Get(SmsGateway.InboxPath, ("mdn", number))))!["texts"]!;
        string code = ((string)texts.AsArray()[^1]!).Split(' ')[^1].TrimEnd('.');
        AskServer(WebRequest.PostForm(MobileVerification.VerifyPath, ("uid", uid), ("code", code)));
        Do(() =>
        {
            Ludo.S_FSM!.DataManager.m_userProfile.MobileNumber = number;
            Ludo.S_FSM.DataManager.SaveProfile();
        });
    }
}
