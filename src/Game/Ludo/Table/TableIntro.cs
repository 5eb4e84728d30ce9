using Zuvo.Platform;
using ZuvoGamesTavrine;
using static Zuvo.Kit.Ui;

namespace LudoBrixoPelgo;

/// <summary>The title card that holds the table while the other devices load: the game, its rules and who is playing.</summary>
public sealed class TableIntro : Column
{
    private const float FaceSize = 150;
    /// <summary>Four seats share the card's width; two take more of it, for longer names.</summary>
    private const float SeatsWidth = 880;
    private const float WidestSeat = 340;
    private const float LeaveSeconds = 0.2f;

    private readonly Label rules = Ribbon("", Palette.Red);
    private readonly Widget seats = Row(12).Background(Skins.Well()).Padding(20).Hidden();

    public TableIntro()
    {
        this.With(
            Shining(Icon(Icons.Ludo, 400).Floating(), reach: 760).Height(440),
            Title("LUDO", Palette.Red).FontSize(150),
            rules,
            seats.Margin(top: 30),
            Pill(Heading("GET READY!").FontSize(54)).Pulsing().Margin(top: 40))
        .Gap(16).Justify(Justify.Center).PopsIn();
    }

    /// <param name="mode">What the ribbon under the name says, as "SPEED".</param>
    /// <param name="players">In their seats' order; the own one first.</param>
    public void Announce(string mode, IReadOnlyList<CGamePlayerData> players)
    {
        rules.Text = mode;
        seats.DestroyChildren();
        float width = Math.Min(WidestSeat, SeatsWidth / Math.Max(players.Count, 1));
        seats.With(players.Select(player => Seat(player, width)));
        seats.Active = players.Count > 0;
    }

    /// <summary>Fades as the board flies in over it.</summary>
    public void Leave(bool slowly)
    {
        if (!slowly)
        {
            Active = false;
            return;
        }
        Tween.Value(this, 1, 0, LeaveSeconds, alpha => Alpha = alpha).Then(() => Active = false);
    }

    private static Widget Seat(CGamePlayerData player, float width)
    {
        var face = new PlayerPicture(FaceSize) { PassTier = player.purchasedZuvoPassId };
        face.Frame.Level = player.levelNo;
        face.Show(player.profilePic, player.FBProfileID);
        var name = player.currentPlayerType == CGamePlayerData.playerType.Self ? Phone.Localisation.Get("YouText") : player.userName;
        return Column(8, face, Text(name).Plain().FontSize(32)).Width(width);
    }
}
