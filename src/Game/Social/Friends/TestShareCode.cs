using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>A developer's component that tries out the share sheet and joins a text's lines with "~".</summary>
public sealed class TestShareCode(string CSV) : Component
{
    public static void ShareCode() => Phone.Share.Share(
        new ShareRequest("Zuvo Games : Play With Friends",
            "Come Play ZUVO CARROM With Me And Win Exciting Prizes!!!\n\nRoom code : 12345678\n\n" +
            "Zuvo Maza, Zuvo Khel, ZUVO GAMES!!\n\n",
            AppLinks.DeepLinkBase + "invite?q=121122"),
        result => CLog.Add($"Share result: {result}"));

    protected override void OnFirstFrame() => CLog.Add($"~~~{CSV.Replace('\n', '~')}~");
}
