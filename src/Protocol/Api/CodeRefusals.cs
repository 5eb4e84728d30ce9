namespace Zuvo.Protocol;

/// <summary>The "reason" of a refused one-time code, beside its "error": the app tells the player which it was.</summary>
public static class CodeRefusals
{
    public const string BadNumber = "number", TooManyTexts = "limit", GatewayFailed = "gateway";
    public const string BadCode = "format", NoCode = "none", Expired = "expired", TooManyTries = "tries", WrongCode = "wrong";
}
