/*
 * Describes the computer opponents as document 3 delivers them: dice weights for Ludo and shot
 * percentages for carrom. The Ludo weights are translated by ToWeights into a CPelgoLudoHelper
 * before use, while the carrom levels are read as they are through aiParamsCarrom. The field names
 * double as the document's keys, so renaming one cuts it off from its value.
 */
namespace ZuvoGamesTavrine;

public sealed partial class CServerValues
{
    /// <summary>The weights of Ludo's dice under their keys in document 3.</summary>
    public sealed class CServerLudoHelper
    {
        /// <summary>
        /// The values from here to pST are what ToWeights passes on when no document has replaced
        /// them, for example 20 for an ordinary six and 2 for a safe tile.
        /// </summary>
        public int pHT = 10;
        public int pK = 10;
        public int pSOZ = 10;
        public int dPSO = 20;
        public int pSTO = 2;
        public int pSOAZO = 10;
        public int dPS = 20;
        public int pHTO = 10;
        public int pKO = 10;
        public int gM = 4;
        public int pSPH = 15;
        public int pSPHO = 15;
        public int pST = 2;
        /// <summary>
        /// A trailing 1 marks the table that belongs to the single value of the same key: pHT is
        /// one number, pHT1 its table.
        /// </summary>
        public int[] pHT1 = [];
        public int[] pK1 = [];
        public int[] pSOZ1 = [];
        public int[] dPSO1 = [];
        public int[] pSTO1 = [];
        public int[] pSOAZO1 = [];
        public int[] dPS1 = [];
        public int[] pHTO1 = [];
        public int[] pKO1 = [];
        public int[] pSPH1 = [];
        public int[] pSPHO1 = [];
        public int[] pST1 = [];

        /// <summary>
        /// Pairs each short key with its long name by hand, so a new weight needs a field in both
        /// classes and a line here. A final O stands for the opponent's side: dPS becomes
        /// defaultProbabilityofSix and dPSO defaultProbabilityofSixOpponent. The O inside pSOZ is
        /// part of the name, and its opponent form is pSOAZO. Numbers are copied, but the tables
        /// are passed by reference, so both objects share the same arrays.
        /// </summary>
        public CPelgoLudoHelper ToWeights() => new()
        {
            probabilityOfHomeTile = pHT,
            probabilityOfKill = pK,
            probabilityOfSixForOpponentAtZone = pSOZ,
            defaultProbabilityofSixOpponent = dPSO,
            probabilityOfSafeTileOpponent = pSTO,
            probabilityOfSixForOpponentAtZoneOpponent = pSOAZO,
            defaultProbabilityofSix = dPS,
            probabilityOfHomeTileOpponent = pHTO,
            probabilityOfKillOpponent = pKO,
            GameMode = gM,
            probabilityOfSixForPawnsAtHome = pSPH,
            probabilityOfSixForPawnsAtHomeOpponent = pSPHO,
            probabilityOfSafeTile = pST,
            probabilityOfHomeTile1 = pHT1,
            probabilityOfKill1 = pK1,
            probabilityOfSixForOpponentAtZone1 = pSOZ1,
            defaultProbabilityofSixOpponent1 = dPSO1,
            probabilityOfSafeTileOpponent1 = pSTO1,
            probabilityOfSixForOpponentAtZoneOpponent1 = pSOAZO1,
            defaultProbabilityofSix1 = dPS1,
            probabilityOfHomeTileOpponent1 = pHTO1,
            probabilityOfKillOpponent1 = pKO1,
            probabilityOfSixForPawnsAtHome1 = pSPH1,
            probabilityOfSixForPawnsAtHomeOpponent1 = pSPHO1,
            probabilityOfSafeTile1 = pST1,
        };
    }

    /// <summary>The levels of the carrom computer opponent, easiest first.</summary>
    public sealed class CCarromAIServer
    {
        public List<CCarromAIData> data = [];
    }

    /// <summary>One level of the carrom computer opponent.</summary>
    public sealed class CCarromAIData
    {
        public string dN = ""; // name
        public int ss; // percent of easy shots that go in
        public int ms; // of medium ones
        public int hs; // of hard ones
        public int bp; // placement
        /// <summary>
        /// Continues the series of ss, ms and hs as its hardest grade; bp stands between them but
        /// is no success rate.
        /// </summary>
        public int ssel; // of very hard ones
    }
}
