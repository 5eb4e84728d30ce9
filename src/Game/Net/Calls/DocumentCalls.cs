using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

/// <summary>Fetches document 1 when the start scene has not.</summary>
public sealed class CNetwork_SeverJSON1() : CNetworkCall(eNetworkCall.GET_JSON1, ApiPaths.Document1)
{
    public void GetJSON1() => Fetch<CServerValues.CZUVOGAMESJSON1>(Get(), Net.OnGettingJSON1);
}

/// <summary>Fetches document 1 again for the end date of the next season.</summary>
public sealed class CNetwork_SeverJSON1OnSeasonOver() : CNetworkCall(eNetworkCall.GET_JSON1SSeasonOver, ApiPaths.Document1)
{
    public void GetJSON1() => Fetch<CServerValues.CZUVOGAMESJSON1>(Get(), document =>
    {
        Net.BeginSeason(document.seasonEndDate);
        Hub.OnGettingJSON1OnSeasonOver();
    });
}

/// <summary>Fetches one of the documents that are cached by version.</summary>
public abstract class VersionedDocumentCall(int number, eNetworkCall id, string path) : CNetworkCall(id, path)
{
    public void GetJSON() => Exchange(Get(), reply => Net.OnGettingDocument(number, reply));
}

public sealed class CNetwork_SeverJSON2() : VersionedDocumentCall(2, eNetworkCall.GET_JSON2, ApiPaths.Document2);

public sealed class CNetwork_SeverJSON3() : VersionedDocumentCall(3, eNetworkCall.GET_JSON3, ApiPaths.Document3);

public sealed class CNetwork_SeverJSON4() : VersionedDocumentCall(4, eNetworkCall.GET_JSON4, ApiPaths.Document4);

public sealed class CNetwork_SeverJSON5() : VersionedDocumentCall(5, eNetworkCall.GET_JSON5, ApiPaths.Document5);
