/*
 * Drives one simulated phone, started at the main menu of a new Lab, through the settings page and
 * the pages and system prompts that it leads to. Tests tap controls by their labels, then check
 * what can be seen or tapped next, and read preferences, page objects and sound inside the app
 * through phone.Get. The phone's permissions, browser and memory are set from outside through
 * phone.Phone, before the taps that depend on them. xUnit builds a new instance for each test, so
 * each has its own lab, disposed when it ends.
 */
using System.Web;
using Zuvo.Platform;
using Zuvo.Protocol;
using ZuvoGamesTavrine;
using static ZuvoGamesTavrine.EUIPageId;

namespace Zuvo.Tests;

/// <summary>The settings, and the pop-ups around them.</summary>
public sealed class SettingsTests : IDisposable
{
    private readonly Lab lab = new();
    private readonly Device phone;

    public SettingsTests() => phone = lab.AtMenu();

    private bool PlaysMusic => phone.Get(() => CZuvoGamesSoundManager.Instance.IsPlayingSound(SoundElements.MAINMENU_MUSIC));

    public void Dispose() => lab.Dispose();

    [Fact]
    public void EachSettingTakesEffectAndSurvivesARestart()
    {
        Assert.True(PlaysMusic);
        // The language is tapped before the voice is switched off, because HINDI can't be tapped
        // once it is off.
        phone.Taps("settings", "Sound", "Music", "Vibration", "Notifications", "ENGLISH", "Quoma's voice");
        // Four steps down reach the lowest graphics level, V.LOW, where minus can't be tapped any
        // more.
        phone.Taps("minus", "minus", "minus", "minus");
        Assert.False(phone.CanTap("minus") || phone.CanTap("HINDI"));
        AssertEffects();

        phone.Tap("close");
        lab.WaitUntil(() => phone.Http.SentTo(ApiPaths.PushToken).Any());
        Assert.True(phone.CanTap("Store") && phone.CanTap("profile"));

        // The settings are opened again before the checks, since V.LOW is text on that page.
        phone.Restart().ToMenu().Tap("settings");
        AssertEffects();
        // The "is var" pattern always matches; it only gives the page a name inside a single
        // expression.
        Assert.Equal("False False False True", phone.Get(() => UIManager.Page<CSettingsPage>() is var page
            ? $"{page.Sound_Slider.IsOn} {page.MusicSlider.IsOn} {page.VibrationSlider.IsOn} {page.Notification_Slider.IsOn}"
            : ""));

        phone.Tap("Music");
        Assert.True(PlaysMusic);

        void AssertEffects()
        {
            Assert.False(PlaysMusic);
            Assert.False(phone.Get(() => CZuvoGamesSoundManager.Instance.GetShouldPlaySound(SoundElements.POPUP_ENTRY)));
            // The fallback of 1 makes a missing Quoma_ON fail here, so the 0 must really have been
            // stored.
            Assert.Equal((0, 1), phone.Get(() => (Prefs.GetInt("Quoma_ON", 1), Prefs.GetInt("QuomaVOEnglish_ON"))));
            Assert.True(phone.Get(() => Screen.RenderScale) < 1);
            phone.WaitForText("V.LOW");
        }
    }

    [Theory]
    [InlineData(PermissionAnswer.Granted, true, false)]
    [InlineData(PermissionAnswer.Denied, false, false)]
    [InlineData(PermissionAnswer.DeniedForGood, false, true)]
    public void TheNotificationSwitchFollowsTheSystemsAnswer(PermissionAnswer answer, bool isOn, bool explains)
    {
        // Sets the answer that the system gives when the switch next asks.
        phone.Phone.Permissions.Revoke(Permission.Notifications, answer);
        phone.Taps("settings", "Notifications").Run(0.2);

        // The stored preference and the visible switch must agree, so both are compared with the
        // same value.
        Assert.Equal((isOn, isOn), phone.Get(() =>
            (Prefs.GetBool("NotifsAllowed"), UIManager.Page<CSettingsPage>().Notification_Slider.IsOn)));
        Assert.Equal(explains, phone.Shows(NOTIFICATION_PERMISSION_SETTINGS));
    }

    [Fact]
    public void TheBackKeyClosesOnePageAtATime()
    {
        phone.Tap("settings");
        (string, EUIPageId)[] links = [("Terms", TERMSOFSERVICE_PAGE), ("Support", SUPPORT_PAGE), ("Credits", CREDITS_PAGE)];
        foreach (var (link, page) in links)
        {
            // Each link starts from the settings page, so Back must uncover exactly that page or
            // the next tap finds nothing.
            phone.Taps(link).WaitForPage(page);
            phone.Back();
            Assert.Equal(SETTINGS_POPUP_PAGE, phone.Pages[^1]);
        }
        phone.Back();
        Assert.True(phone.CanTap("Store"));
    }

    [Fact]
    public void TheSmallPrintHidesTheDebugSwitchAndTheDevicePanel()
    {
        phone.Taps("settings", "Privacy");
        Assert.Equal("#privacy", phone.Phone.Browser.LastOpened!.Fragment);
        phone.Taps([.. Enumerable.Repeat("user id", 6)]).WaitForText("Debugs Enabled");

        // The notice is raised directly, because the browser works in this test and no link fails
        // by itself.
        phone.Taps("version").Taps("close").Do(() => UIManager.Page<CSettingsPage>().ShowLinkFailedNotice());
        phone.Taps("OK", "close");
        Assert.True(phone.CanTap("Store"));
    }

    [Fact]
    public void WithoutABrowserALinkSaysSoAndCopiesItsAddress()
    {
        phone.Phone.Faults = PhoneFaults.Browser;
        phone.Taps("settings", "Privacy");
        // The address is recorded even though the browser is set to fail, which gives the text and
        // the copy something to be compared with.
        var address = phone.Phone.Browser.LastOpened!.AbsoluteUri;
        phone.WaitForText($"{AppLinks.NoBrowserText} {address}");
        Assert.Equal(address, phone.Get(static () => World.Current.Input.Copied));
    }

    [Fact]
    public void ReservedCharactersStayInsideTheSupportMail()
    {
        // Unescaped, "&cc=b@c" would parse as a third field named cc, and "#d" would be cut off as
        // the fragment.
        phone.Do(() => CNetworkManager.Instance.PlayerProfile.deviceID = "a&cc=b@c#d");
        phone.Taps("settings", "Support", "EMAIL US");

        var fields = HttpUtility.ParseQueryString(phone.Phone.Browser.LastOpened!.Query);
        Assert.Equal("subject body", string.Join(' ', fields.AllKeys));
        Assert.Equal($"\n\n\n\n\n\nUser ID : {phone.UserId}\nDevice ID : a&cc=b@c#d\nDevice Name : Desktop\nDevice RAM : 8192",
            fields["body"]);
    }

    [Fact]
    public void AVoiceRoomAsksForTheMicrophoneAndExplainsARefusal()
    {
        phone.Phone.Permissions.Revoke(Permission.Microphone, PermissionAnswer.DeniedForGood);
        // DENY leaves the player able to tap JOIN ROOM again; ALLOW then passes the question to
        // the system, whose lasting refusal brings up the explanation.
        phone.JoinFriendsRoom(GameIds.Carrom, "1234").Taps("DENY", "JOIN ROOM", "ALLOW").WaitForPage(MIC_DENIED_POPUP_Page);
        phone.Tap("OK");
        Assert.True(phone.CanTap("JOIN ROOM"));
    }

    [Fact]
    public void AModestDeviceHearsOfItsGraphicsOnTheWayToItsFirstGame()
    {
        phone.Phone.Device.SystemMemoryMb = 2000;
        phone.Taps("LUDO").WaitForText("Graphics are set to LOW");
        phone.Taps("CONTINUE").WaitForState(StateEvents.GAMEDISPLAY_STATE);
    }
}
