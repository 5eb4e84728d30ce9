namespace ZuvoGamesTavrine;

/// <summary>The currency of a reward; <see cref="ZORBE"/> is the partner's points.</summary>
public enum RewardType { COINS, GEMS, ZORBE }
