namespace ZuvoGamesTavrine;

/// <summary>How an account was made or linked.</summary>
public enum AccountAuthTypes
{
    GUEST,
    FACEBOOK,
    GOOGLE,
}
