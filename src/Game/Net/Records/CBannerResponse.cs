namespace ZuvoGamesTavrine;

/// <summary>The banners of the more-games page.</summary>
public sealed class CBannerResponse : CResponse
{
    public List<CActiveBanners> m_banners = [];
}

/// <summary>One banner.</summary>
public sealed class CActiveBanners
{
    public int bannerID;
    public string bannerName = "";
    public string bannerClickAction = ""; // the address that a tap opens
    public string bannerDescription = "";
    public string bannerIconURL = "";
}
