namespace ZuvoGamesTavrine;

/// <summary>Holds the two avatars that the hub keeps dressed: the player's and the opponent's.</summary>
public sealed class CCharacterCustomizationManager : Component
{
    public CCharacterCustomizationManager() => Instance = this;

    private static readonly WorldLocal<CCharacterCustomizationManager> instance = new();

    public static CCharacterCustomizationManager Instance { get => instance.Value; private set => instance.Value = value; }

    public CCharacterCutomizationPelgo SelfPlayer { get; } = new();

    public CCharacterCutomizationPelgo OpponentPlayer { get; } = new();
}
