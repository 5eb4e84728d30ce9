using System.Globalization;

namespace LudoBrixoPelgo;

/// <summary>The Ludo scene's toolbox. This part holds its numbers and names.</summary>
public static partial class CUtilities
{
    private static readonly NumberFormatInfo IndianGroups = NumberFormatInfo.ReadOnly(new() { NumberGroupSizes = [3, 2] });

    /// <summary>For a text of digits only: there is no sign and no check.</summary>
    public static int IntParseFast(string digits) => digits.Aggregate(0, (value, digit) => value * 10 + (digit - '0'));

    public static T ConvertStringToEnum<T>(string name) where T : struct, Enum => Enum.Parse<T>(name);

    public static T ParseEnum<T>(string name) where T : struct, Enum => Enum.Parse<T>(name, ignoreCase: true);

    public static string RoundToOneDecimalPlace(float value) => Rounded(value, "0.0");

    public static string RoundToTwoDecimalPlaces(float value) => Rounded(value, "0.00");

    public static string GetIndianStyledNumbers(int number) => number.ToString("0,00,000", IndianGroups);

    public static string GetThousandStyledNumbers(int number) => $"{number:n0}";

    /// <summary>Cuts every word but the last to its initial.</summary>
    public static string ShortenPlayerNames(string name) =>
        name.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [_, .., var last] words
            ? string.Concat(words[..^1].Select(word => word[0] + ". ")) + last
            : name;

    /// <summary>Maps one range onto another and stays within it.</summary>
    public static float NormaliseInRange(float input, float inLow, float inHigh, float outLow, float outHigh) =>
        Maths.Lerp(outLow, outHigh, Maths.InverseLerp(inLow, inHigh, input));

    /// <summary>Picks by weights in percent; empty when the draw falls beyond them. The list is left sorted by weight.</summary>
    public static string ProbabilityGenerator(List<KeyValuePair<string, double>> weighted) => Pick(weighted, 100, "");

    /// <summary>Picks by relative weights; -1 when there are none. The list is left sorted by weight.</summary>
    public static int ProbabilityGenerator(List<KeyValuePair<int, double>> weighted) =>
        Pick(weighted, weighted.Sum(pair => pair.Value), -1);

    /// <summary>Succeeds as often as the number lies far along the range.</summary>
    public static bool IsProbabilityOfNumberLiesInRange(float number, float lower, float upper, out float drawn)
    {
        drawn = Rng.Range(lower, upper);
        return drawn <= Math.Clamp(number, Math.Min(lower, upper), Math.Max(lower, upper));
    }

    /// <summary>Orders pairs by their values.</summary>
    public static int Compare2<TKey, TValue>(KeyValuePair<TKey, TValue> a, KeyValuePair<TKey, TValue> b)
        where TValue : IComparable<TValue> => a.Value.CompareTo(b.Value);

    private static T Pick<T>(List<KeyValuePair<T, double>> weighted, double total, T none)
    {
        weighted.Sort(Compare2);
        double point = Rng.Value * total;
        foreach (var (key, weight) in weighted)
        {
            if ((point -= weight) < 0)
                return key;
        }
        return none;
    }

    private static string Rounded(float value, string pattern) => value.ToString(pattern).Replace(pattern[1..], "");
}
