namespace Zuvo.Dev;

/// <summary>The Ludo app's classic main menu and its set-ups of a match against the computer and on one phone.</summary>
internal sealed class LudoSetupExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        .. LudoMenuStage.InBoth("ludo-setups/classic-menu", (lab, hindi) => Classic(lab, hindi)),
        .. LudoMenuStage.InBoth("ludo-setups/computer", (lab, hindi) => Classic(lab, hindi).LudoTaps("computer")),
        .. LudoMenuStage.InBoth("ludo-setups/double-dice", (lab, hindi) => Classic(lab, hindi).LudoTaps("double dice")),
        .. LudoMenuStage.InBoth("ludo-setups/local-two", (lab, hindi) => Classic(lab, hindi).LudoTaps("pass and play")),
        .. LudoMenuStage.InBoth("ludo-setups/local-three", (lab, hindi) => Local(lab, hindi, "3 PLAYERS", "3 खिलाड़ी")),
        .. LudoMenuStage.InBoth("ludo-setups/local-four", (lab, hindi) => Local(lab, hindi, "4 PLAYERS", "4 खिलाड़ी")),
        .. LudoMenuStage.InBoth("ludo-setups/speed-rules", (lab, hindi) => Rules(Classic(lab, hindi).LudoTaps("computer"))),
        .. LudoMenuStage.InBoth("ludo-setups/speed-computer",
            (lab, hindi) => LudoMenuStage.Player(lab, hindi).LudoTaps("speed", "computer")),
        .. LudoMenuStage.InBoth("ludo-setups/hourly-bonus", (lab, hindi) => Classic(lab, hindi).LudoTaps("bonus")),
        .. LudoMenuStage.InBoth("ludo-setups/classic-quit", (lab, hindi) => Classic(lab, hindi).LudoTaps("quit"), settle: 2.5),
    ];

    /// <summary>The speed rules, opened by their question mark once the set-up has come in.</summary>
    private static Device Rules(Device device)
    {
        device.Run(1.5);
        device.Tap("speed rules");
        return device;
    }

    private static Device Local(Lab lab, bool hindi, string english, string inHindi) =>
        Classic(lab, hindi).LudoTaps("pass and play", hindi ? inHindi : english);

    /// <summary>A player some weeks in, at the classic main menu, entered from the main menu.</summary>
    private static Device Classic(Lab lab, bool hindi)
    {
        var device = LudoMenuStage.Player(lab, hindi).LudoTaps("classic");
        device.WaitForLudoPage(LudoBrixoPelgo.EUIPageId.CLASSIC_MAIN_MENU_PAGE);
        return device;
    }
}
