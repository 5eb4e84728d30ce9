namespace ZuvoGamesTavrine;

/// <summary>Holds the two avatars that the hub keeps dressed: the player's and the opponent's.</summary>
public sealed class CCharacterCustomizationManager : Component
{
    public CCharacterCustomizationManager() => Instance = this;

    public static CCharacterCustomizationManager Instance { get; private set; } = null!;

    public CCharacterCutomizationPelgo SelfPlayer { get; } = new();

    public CCharacterCutomizationPelgo OpponentPlayer { get; } = new();
}
