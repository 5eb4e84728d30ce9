namespace ZuvoGamesTavrine;

/// <summary>The kinds of account that a profile can be linked to.</summary>
public enum LoginType { FACEBOOK, GOOGLE }
