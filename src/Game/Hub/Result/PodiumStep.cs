/*
 * Draws one player's card above a block whose height, accent and entrance depend on the place. The
 * constructor fixes these for good, while Show fills in the player and the place's text for each
 * result. ResultView finds the player's own step by IsOwn, which stays false until Show has been
 * given that player.
 */
using System.Collections.Immutable;
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>A player of a match of three or four, on a step as high as their place.</summary>
public sealed class PodiumStep : Column
{
    private static readonly ImmutableArray<Accent> Accents = [Palette.Gold, Palette.Blue, Palette.Orange, Palette.Violet];

    private readonly CFBPicHandlerUI_Element card;
    private readonly Label StatusPositionText;

    /// <param name="position">0 for the winner's step.</param>
    public PodiumStep(int position)
    {
        // There are four accents, so a position outside 0 to 3 throws here.
        var accent = Accents[position];
        card = new CFBPicHandlerUI_Element(position == 0 ? 190 : 156, accent);
        StatusPositionText = Title("", accent).FontSize(58);
        Purse = Pill(Ui.Amount(Icons.Coin, Amount.FontSize(36))).Padding(12, 4, 20, 4);
        // Each step is 32 lower than the one before: 236, 204, 172, 140.
        var step = Card(accent, StatusPositionText, Purse).Gap(0).Padding(8, 0, 8, Skins.Lip).Height(236 - 32 * position);
        this.With(card, step).Gap(8).Justify(Justify.End).Grow().PopsIn(0.6f - 0.15f * position);
    }

    public Label Amount { get; } = Figure();
    public Widget Purse { get; }
    public bool IsOwn { get; private set; }

    public string Place => StatusPositionText.Text;

    public void Show(CGamePlayerData player, string place)
    {
        card.ResetElement();
        card.SetUpProfileFromGamePlayerData(player);
        StatusPositionText.Text = place;
        IsOwn = player.currentPlayerType == CGamePlayerData.playerType.Self;
    }
}
