namespace LudoBrixoPelgo;

/// <summary>How a bot appears to the other players.</summary>
public sealed record BotData(string name = "Talvor", int avatarId = 0);
