namespace LudoBrixoPelgo;

/// <summary>The tables of daily and hourly bonuses. A type of "0" pays coins and "1" rerolls.</summary>
public sealed class CBonusData
{
    /// <summary>Between two hourly bonuses, as a decimal number.</summary>
    public string NoOfHours = "";
    public List<CDaliyBonus> ListOfDailyBonus = [];
    public List<CHourlyBonus> ListOfHourlyBonus = [];
    public int FirstTimeWinCash = 2;
    public int GetUptoCashBackBonusValue = 200;
}

/// <summary>One day of the calendar.</summary>
public sealed class CDaliyBonus
{
    public string BonusDay = "", BonusType = "", BonusAmount = "";
}

/// <summary>One of the hourly bonuses, which come in turn.</summary>
public sealed class CHourlyBonus
{
    public string BonusID = "", BonusType = "", BonusAmount = "";
}

/// <summary>The index of the next daily bonus, and when the last was given.</summary>
public sealed class CDaliyBonusData
{
    public int BonusDay;
    public string LastBonusGivenTime = "";
}

/// <summary>The index of the next hourly bonus, and when the last was given by the server's clock and by the device's.</summary>
public sealed class CHourlyBonusData
{
    public int HRBonusID;
    public string LastHRBonusGivenTime = "", LastDeviceTime = "";
}

/// <summary>When the last gem bonus was given, by the server's clock and by the device's.</summary>
public sealed class CGemsBonusData
{
    public string LastGemsBonusGivenTime = "", LastDeviceTime = "";
}
