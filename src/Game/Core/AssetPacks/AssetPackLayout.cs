using Zuvo.Kit;
using static Zuvo.Kit.Ui;

namespace ZuvoGamesTavrine;

/// <summary>The download bar at the foot of the title, and the report of a pack that failed.</summary>
public static class AssetPackLayout
{
    public static Widget Build(CPelgoAssetBundleLoading page) => Stack(
        page.ProgressPanel = Column(12, page.percentText = Text(), page.loadingProgress = Progress(), page.speedText = Caption())
            .At(Anchor.Bottom, 0, 220).Width(880).Hidden(),
        page.FailurePanel = Prompt("LOADING FAILED", null, Icons.Warning, page.FailureText = Paragraph(),
            Button.Quiet("EXIT", page.OnExitClick),
            Button.Primary("RETRY", page.OnRetryClick)).Themed(Palette.Red).Hidden()).Cover();
}
