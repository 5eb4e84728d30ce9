namespace LudoBrixoPelgo;

/// <summary>A die and its roll cycle: it spins, shows its number for a moment, and is then done for the turn.</summary>
public sealed class CDice(WeightedDraw draw)
{
    public enum DiceStatus { Idle, Animating, Stop, End }

    /// <summary>Seconds of spin, and then seconds for which the number shows before a pawn may move.</summary>
    public const float stoptimer = 0.4f;
    public const float Endtimer = 0.4f;

    /// <summary>The second die of a pair sits out while one die is chosen.</summary>
    public bool m_Active = true;

    /// <summary>A number that the debug keys force on the local player's roll; 0 for none.</summary>
    public int tempFixedDiceNumber;

    /// <summary>The number of the last roll; 0 before the first.</summary>
    public int diceNo { get; private set; }
    public DiceStatus m_DiceStatus { get; private set; }

    /// <summary>Seconds in the current status.</summary>
    public float timer { get; private set; }

    /// <summary>Starts the roll of a die that is waiting for it.</summary>
    public void OnDiceClickExecute(int fixedNumber = 0)
    {
        tempFixedDiceNumber = fixedNumber;
        if (m_Active && m_DiceStatus == DiceStatus.Idle)
            Enter(DiceStatus.Animating);
    }

    public void ShowNormalDice() => Enter(DiceStatus.Idle);

    /// <summary>Draws for a seat. Its weights follow this number even where another is shown in the end.</summary>
    public int Draw(CPlayer seat)
    {
        seat.Luck.movesAfterLastKill++;
        return draw.getDiceNoByProbability(seat, diceNo);
    }

    /// <param name="chooseNumber">Asked at the end of the spin.</param>
    public void Advance(float deltaTime, Func<CDice, int> chooseNumber)
    {
        timer += deltaTime;
        if (m_DiceStatus == DiceStatus.Animating && timer >= stoptimer)
        {
            diceNo = chooseNumber(this);
            Enter(DiceStatus.Stop);
        }
        else if (m_DiceStatus == DiceStatus.Stop && timer >= Endtimer)
        {
            Enter(DiceStatus.End);
        }
    }

    private void Enter(DiceStatus status) => (m_DiceStatus, timer) = (status, 0);
}
