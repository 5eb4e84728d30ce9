/*
 * Stages the panel that takes a mobile number, once for a number typed by hand and once with a
 * number already put in the profile. The typed one has three moments that lean on one another: a
 * five-digit number, then a ten-digit one that brings the text with the code, then a wrong code.
 */
using LudoBrixoPelgo;
using LudoPage = LudoBrixoPelgo.EUIPageId;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Dev;

/// <summary>The cash-back's mobile number: its two panels, their verdicts, and the text that brings the code.</summary>
internal sealed class CashBackExhibits : IExhibits
{
    private const string Number = "9876543210";

    public IEnumerable<Exhibit> Exhibits =>
    [
        .. LudoMenuStage.InBoth("ludo-cashback/number", (lab, hindi) => LudoMenuStage.Page(lab, hindi, LudoPage.MOBILE_NUMBER_POPUP))
            .Select(exhibit => exhibit with
            {
                Moments =
                [
                    ("invalid", device => Offer(device, "98765")),
                    ("code", device =>
                    {
                        // Counted before the number goes in, so that a text which arrives quickly
                        // is still told apart from earlier ones.
                        int texts = device.TextsReceived;
                        Offer(device, Number);
                        device.WaitForCodeText(texts);
                    }),
                    ("wrong", device =>
                    {
                        device.Fill("code", "0000");
                        device.Tap("OK");
                        // Tapping OK does not itself show the verdict, so the moment lasts until
                        // statusMsg is active.
                        device.WaitUntil(() => CGameFSM.S_FSM!.m_UIManager.Page<CMobileNoPopUpPage>().statusMsg.Active);
                    }),
                ],
            }),
        .. LudoMenuStage.InBoth("ludo-cashback/number-on-file", (lab, hindi) => LudoMenuStage.Page(lab, hindi,
            LudoPage.MOBILE_NUMBER_POPUP, LudoState.PROFILE, device => device.Do(static () =>
                CGameFSM.S_FSM!.DataManager.m_userProfile.MobileNumber = "9812345678"))),
    ];

    private static void Offer(Device device, string number)
    {
        device.Fill("mobile number", number);
        device.Tap("OK");
    }
}
