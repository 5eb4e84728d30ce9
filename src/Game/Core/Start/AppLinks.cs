using Zuvo.Platform;
using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

/// <summary>The addresses that belong to this build.</summary>
public static class AppLinks
{
    /// <summary>What links to rooms and tournaments begin with.</summary>
    public const string DeepLinkBase = "zuvo://play/";

    /// <summary>The app's page in the store, which our server stands in for.</summary>
    public static string StorePage => World.Service<WebClient>().Url(ApiPaths.AppPage);

    public static string PrivacyPolicy => World.Service<WebClient>().Url(ApiPaths.PrivacyPage);
}
