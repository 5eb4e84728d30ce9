namespace LudoBrixoPelgo;

/// <summary>What one seat's weighted die remembers through a match. Entry n - 1 of an array belongs to the number n.</summary>
public sealed class SeatLuck(CGameDifficulty difficulty)
{
    private const int SixEntry = Track.Six - 1;
    private const int HighestLowNumber = 3;

    /// <summary>Pawn checks over which a number that lost its weight wins some back.</summary>
    private const int RecoverySteps = 4;

    public int[] diceProbability = [16, 16, 16, 16, 16, 20];

    /// <summary>The boosts gathered for the coming draw.</summary>
    public int[] dicePercent = new int[Track.Six];
    public int[] increaseFromZeroProbabilityCount = new int[Track.Six];

    /// <summary>The next draw gathers no boosts.</summary>
    public bool resetDiceProbability;

    /// <summary>Draws in a row that followed a low number.</summary>
    public int lastDiceNoLessThanThree;
    public int numberOfSixes;
    public int movesAfterLastKill;
    public int totalKills;

    /// <summary>Rolls in a row that no pawn could use.</summary>
    public int wastedMoveCounter;

    /// <summary>Usable rolls in a row of the number that frees a pawn.</summary>
    public int sixNumberCounter;

    private int lastDiceNo;
    private int checkSix;

    public CGameDifficulty m_difficulty => difficulty;

    /// <summary>Makes a third six, and a third of any number, unlikely.</summary>
    public void AfterDraw(int number)
    {
        checkSix = number == Track.Six ? checkSix + 1 : 0;
        if (number == Track.Six)
        {
            numberOfSixes++;
            diceProbability = checkSix < 2
                ? [17, 17, 17, 17, 16, difficulty.defaultProbabilityofSix.Take()]
                : [20, 20, 20, 20, 20, 0];
            if (checkSix >= 2)
                StartRecovery(number);
            resetDiceProbability = true;
        }

        lastDiceNoLessThanThree = lastDiceNo > HighestLowNumber ? 0 : lastDiceNoLessThanThree + 1;
        if (number == lastDiceNo)
        {
            diceProbability[number - 1] = 0;
            diceProbability[SixEntry] = difficulty.defaultProbabilityofSix.Current;
            StartRecovery(number);
            resetDiceProbability = true;
        }
        lastDiceNo = number;
    }

    public void NoteRoll(bool isUsable, bool isCageNumber)
    {
        wastedMoveCounter = isUsable ? 0 : wastedMoveCounter + 1;
        sixNumberCounter = isUsable && isCageNumber ? sixNumberCounter + 1 : 0;
    }

    /// <summary>After a pawn has come home, and after a reroll.</summary>
    public void StartAfresh()
    {
        diceProbability = FreshWeights();
        ForgetBoosts();
    }

    /// <summary>It is the victim whose weights start afresh.</summary>
    public void NoteCapture(SeatLuck victim)
    {
        victim.diceProbability = FreshWeights();
        ForgetBoosts();
        movesAfterLastKill = 0;
        totalKills++;
        difficulty.probabilityOfKill.Skip();
    }

    private int[] FreshWeights() => [16, 16, 16, 16, 16, difficulty.defaultProbabilityofSix.First];

    private void ForgetBoosts()
    {
        Array.Clear(increaseFromZeroProbabilityCount);
        resetDiceProbability = true;
    }

    private void StartRecovery(int number)
    {
        Array.Clear(increaseFromZeroProbabilityCount);
        increaseFromZeroProbabilityCount[number - 1] = RecoverySteps;
    }
}
