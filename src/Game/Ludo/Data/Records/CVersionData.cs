namespace LudoBrixoPelgo;

/// <summary>The versions of the configuration records, and the operators for whom tournaments are offered.</summary>
public sealed class CVersionData
{
    public int StoreDataVersion = 1, BoardDataVersion = 1, BonusDataVersion = 1, TournamentDataVersion = 1;
    public int RoomDataVersion = 1, AdspotDataVersion = 1, LevelDataVersion = 1;
    public float ForceUpdateVersion;
    public int UIOrderVersion = 1;

    /// <summary>The mobile country codes that are allowed, and the network codes that are not.</summary>
    public List<string> MCC = [], MNC = [];

    /// <summary>The copy shares the two lists.</summary>
    public CVersionData Copy() => (CVersionData)MemberwiseClone();
}
