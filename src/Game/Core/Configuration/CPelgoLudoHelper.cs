/*
 * Carries the dice weights in the form that the game uses, with long names in place of the
 * document's short keys. CServerLudoHelper.ToWeights fills one from document 3, and
 * ReadAndApplyJSON3 hands it to the network manager. The defaults equal those of
 * CServerLudoHelper, so a change to one set belongs in the other too.
 */
namespace ZuvoGamesTavrine;

/// <summary>The weights of Ludo's dice, in percent: single values, and tables of them by difficulty.</summary>
public sealed class CPelgoLudoHelper
{
    public int probabilityOfHomeTile = 10;
    public int probabilityOfKill = 10;
    public int probabilityOfSixForOpponentAtZone = 10;
    public int defaultProbabilityofSixOpponent = 20;
    public int probabilityOfSafeTileOpponent = 2;
    public int probabilityOfSixForOpponentAtZoneOpponent = 10;
    public int defaultProbabilityofSix = 20;
    public int probabilityOfHomeTileOpponent = 10;
    public int probabilityOfKillOpponent = 10;
    /// <summary>
    /// Not a percentage, though it stands among the weights; it is copied from gM.
    /// </summary>
    public int GameMode = 4;
    public int probabilityOfSixForPawnsAtHome = 15;
    public int probabilityOfSixForPawnsAtHomeOpponent = 15;
    public int probabilityOfSafeTile = 2;

    /// <summary>
    /// The tables start empty, so any index is out of range until a document has supplied entries.
    /// </summary>
    public int[] probabilityOfHomeTile1 = [];
    public int[] probabilityOfKill1 = [];
    public int[] probabilityOfSixForOpponentAtZone1 = [];
    public int[] defaultProbabilityofSixOpponent1 = [];
    public int[] probabilityOfSafeTileOpponent1 = [];
    public int[] probabilityOfSixForOpponentAtZoneOpponent1 = [];
    public int[] defaultProbabilityofSix1 = [];
    public int[] probabilityOfHomeTileOpponent1 = [];
    public int[] probabilityOfKillOpponent1 = [];
    public int[] probabilityOfSixForPawnsAtHome1 = [];
    public int[] probabilityOfSixForPawnsAtHomeOpponent1 = [];
    public int[] probabilityOfSafeTile1 = [];
}
