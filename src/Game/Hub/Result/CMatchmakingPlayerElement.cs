/*
 * Stacks a player's picture, name, team and coin purse into one panel of the result's duel.
 * ShowOwn or Show fills it, both through Describe, and SetOutcome colours it afterwards. The page
 * reads TeamName back from the opponent's panel when it builds the ranking, so that panel must be
 * filled first.
 */
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>One side of a duel: the player, their team and the coins in front of them.</summary>
public sealed class CMatchmakingPlayerElement : Column
{
    private readonly PlayerPicture picture = new(190);
    private readonly Label playerNameText = Title().FontSize(46).Plain();
    private readonly TeamLine team = new();
    private readonly Widget winnerTag = Tag("WINNER", Palette.Gold).FontSize(32).At(Anchor.Top, 0, 26);
    private readonly Widget halo = new Widget().Background(Skins.Halo(Palette.Gold, 44)).Cover();

    public CMatchmakingPlayerElement()
    {
        // Property initialisers run before this body, so the amount's label exists when the pill
        // wraps it.
        Purse = Pill(Amount(Icons.Coin, playerAmount));
        this.With(halo, picture.Align(Anchor.Center), playerNameText, team, Purse, winnerTag)
            .Gap(6).Justify(Justify.Center).Padding(20, 28, 20, 14 + Skins.Lip).Height(440);
    }

    public Label playerAmount { get; } = Figure().MinWidth(110);
    public Widget Purse { get; }
    public string TeamName => team.TeamName;

    public void ShowOwn()
    {
        var hub = CGameFSM.S_FSM;
        picture.ShowOwn();
        Describe("YOU", hub.m_NetworkManager.PlayerProfile.playerState, hub.GetMyLevel(), hub.ZuvoPassPurchasedId());
    }

    /// <summary>Null, for a player whose record is gone, shows a nameless stand-in.</summary>
    public void Show(CGamePlayerData? player)
    {
        picture.Show(player?.profilePic, player?.FBProfileID);
        Describe(player?.userName ?? "Opponent", player?.teamName ?? "", player?.levelNo ?? 0, player?.purchasedZuvoPassId ?? 0);
    }

    /// <summary>This device's own panel turns green or red.</summary>
    public void SetOutcome(bool won, bool isOwn)
    {
        // On a shared device both panels come with isOwn false and stay violet; equal ranks win
        // for neither, so a draw shows no tag.
        Background = Skins.Raised(!isOwn ? Palette.Violet : won ? Palette.Green : Palette.Red, 44);
        winnerTag.Active = halo.Active = won;
    }

    private void Describe(string name, string teamName, int level, int passTier)
    {
        var sharesDevice = CGameFSM.S_FSM.LocalMultiplayer;
        (playerNameText.Text, picture.Frame.Level, picture.PassTier) = (name, sharesDevice ? 0 : level, passTier);
        // Filled even if the line is then hidden, because the ranking finds the opponent's row by
        // this name.
        team.Show(teamName);
        team.Active = TeamLine.MattersInThisMatch && !sharesDevice;
    }
}
