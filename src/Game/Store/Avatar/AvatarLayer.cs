namespace ZuvoGamesTavrine;

/// <summary>One part of a dressed avatar: what is drawn, if anything, and in which colour.</summary>
public record struct AvatarLayer(AvatarSprite? Sprite, Hue Color);
