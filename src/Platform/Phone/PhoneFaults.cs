namespace Zuvo.Platform;

/// <summary>The ways in which the phone's services can be made to fail.</summary>
[Flags]
public enum PhoneFaults
{
    None = 0,
    AdLoad = 1 << 0,
    AdShow = 1 << 1,
    SocialSignIn = 1 << 2,
    BackendStart = 1 << 3,
    BackendSignIn = 1 << 4,
    ShortLink = 1 << 5,
    Share = 1 << 6,
    PackDownload = 1 << 7,
    BundleOpen = 1 << 8,
    LocationOff = 1 << 9,
    LocationFails = 1 << 10,
    LocationNeverStarts = 1 << 11,
    Analytics = 1 << 12,
    Browser = 1 << 13,
}
