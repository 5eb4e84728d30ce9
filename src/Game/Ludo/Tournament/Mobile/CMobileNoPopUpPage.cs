using Zuvo.Protocol;
using static LudoBrixoPelgo.CGameState.StateEvents;
using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

/// <summary>
/// Verifies the player's mobile number before a cash-back is redeemed: the number panel asks our server to text a code
/// to the number, the code panel sends back what the player typed. The server draws the code and judges it, so the page
/// never holds it; the number kept is the one the code went to.
/// </summary>
public sealed partial class CMobileNoPopUpPage : LudoMenuPage
{
    public const string NumberKey = "PHNO";
    public const int NumberLength = 10;

    /// <summary>
    /// The entry keeps digits beyond a number's length, up to the longest number a phone may have, so that one typed or
    /// pasted too long is refused as one too short is, rather than cut to its first ten.
    /// </summary>
    public const int MostDigitsTyped = 15;
    public const int CodeLength = 4;

    /// <summary>The profile's number is shown masked, but for this many of its last digits.</summary>
    private const int ShownDigits = 3;
    private const string Mask = "xxxxxxx";

    /// <summary>Seconds from the right code to the page's close, so that "verified" is seen.</summary>
    private const float CompletionDelay = 0.25f;

    /// <summary>A number on file as the pages show it: masked but for its last digits.</summary>
    public static string Masked(string number) => number.Length >= ShownDigits ? Mask + number[^ShownDigits..] : number;

    public InputField inputObj = null!, enteredOTPNumber = null!;
    public Widget mobileNoPanel = null!, otpPanel = null!, existingmobileNoPanel = null!;
    public Widget BackButt = null!, FTUV_Step8Text = null!, FTUV_Step9Text = null!;
    public Label existingMobileNoinputobj = null!, otpMobileNoPanel = null!, statusMsg = null!, entermobnoMsg = null!;

    /// <summary>The caption of the number on file, a term of its own that the page never changes.</summary>
    public Label existingmobnoMsg = null!;

    private readonly ConnectionCover cover = new();

    public override Action BackKey => OnCloseClick;

    private LumbraNetworkManager Online => GameFSM.lumbraNetworkManager;
    private bool InProfile => GameFSM.CurrentStateId == PROFILE;

    public static bool IsNumber(string text) => text.Length == NumberLength && text.All(char.IsAsciiDigit);

    public static bool IsCode(string text) => text.Length == CodeLength && text.All(char.IsAsciiDigit);

    protected override void OnShow()
    {
        cover.Reset();
        if (!Online.IsConnected())
        {
            Pages.ShowPage(LOADING_PAGE);
            Online.ConnectToLumbra();
        }
        BackButt.Active = InProfile;
        ShowNumberPanel();
        statusMsg.Active = false;
        inputObj.Text = enteredOTPNumber.Text = otpMobileNoPanel.Text = "";
        if (InProfile)
            FTUV_Step8Text.Active = false;
        else if (!TutorialSteps.IsDone(TutorialSteps.Number))
        {
            FTUV_Step8Text.Active = true;
            Data.LogSwrveAction("action.tour.ftue_step8");
        }

        string number = Profile.MobileNumber;
        existingmobileNoPanel.Active = number.Length >= ShownDigits;
        if (existingmobileNoPanel.Active)
            existingMobileNoinputobj.Text = Masked(number);
        Write(entermobnoMsg, Term(existingmobileNoPanel.Active ? "EnterNewMobNo_Text" : "EnterMobileNumber_Text"));
    }

    public override void DeInit() => StopExchanges();

    public override void OnGameUpdate(float deltaTime)
    {
        base.OnGameUpdate(deltaTime);
        cover.Watch(deltaTime, out _);
    }

    /// <summary>One button serves both panels, and acts on the one that shows.</summary>
    public void OnOkClick()
    {
        PlayButtonSound();
        if (IsBusy)
            return;
        if (mobileNoPanel.Active)
            OfferNumber();
        else
            OfferCode();
    }

    /// <summary>The close button and, in the profile, the back button. A code already sent stays valid on the server.</summary>
    public void OnCloseClick()
    {
        PlayButtonSound();
        Pages.HidePage(MOBILE_NUMBER_POPUP);
    }

    /// <summary>Clears the last verdict once the player types again.</summary>
    public void OnCodeChanged(string code) => statusMsg.Active = false;

    private void OfferNumber()
    {
        enteredOTPNumber.Text = "";
        string number = inputObj.Text.Trim();
        FTUV_Step8Text.Active = false;
        TutorialSteps.Record(TutorialSteps.Number);
        if (!IsNumber(number))
        {
            Say("InvalidMobileNumberText");
            return;
        }

        Prefs.SetString(NumberKey, number);
        statusMsg.Active = existingmobileNoPanel.Active = false;
        ShowCodePanel(number);
        if (InProfile)
            FTUV_Step9Text.Active = false;
        else if (!TutorialSteps.IsDone(TutorialSteps.Code))
        {
            Data.LogSwrveAction("action.tour.ftue_step9");
            FTUV_Step9Text.Active = true;
        }
        sendOTPToPlayer(number);
    }

    private void OfferCode()
    {
        string code = enteredOTPNumber.Text.Trim();
        if (!IsCode(code))
        {
            Say("OtpIncompleteText");
            return;
        }
        VerifyCode(code);
    }

    /// <summary>A send that the server refused: the number panel is back, with the number still typed in.</summary>
    private void OnSendRefused(string reason)
    {
        Say(reason == CodeRefusals.TooManyTexts ? "OtpLimitText" : "unabletoVerifyText");
        ShowNumberPanel();
    }

    private void OnVerified()
    {
        Say("verifiedText");
        EndHints();
        GameFSM.After(CompletionDelay, Complete);
    }

    /// <summary>A wrong code may be typed again while it has tries left; a code that is used up needs a new send.</summary>
    private void OnCodeRefused(string reason)
    {
        EndHints();
        if (reason == CodeRefusals.WrongCode)
        {
            Say("unabletoVerifyText");
            enteredOTPNumber.Text = "";
            return;
        }
        Say(reason switch
        {
            CodeRefusals.Expired => "OtpExpiredText",
            CodeRefusals.TooManyTries => "OtpTooManyTriesText",
            _ => "unabletoVerifyText",
        });
        ShowNumberPanel();
    }

    private void Complete()
    {
        Pages.Page<CTournamentHowtoplayStepPAGE>().Step9.Active = false;
        Pages.HidePage(TOURNAMENT_HOWTOPLAY_STEPS_PAGE, MOBILE_NUMBER_POPUP);
        if (Profile.m_firstTimeBonusReceived == 0)
        {
            Data.SetEarnRewardData();
            TutorialSteps.Record(TutorialSteps.FirstWin, TutorialSteps.FirstLoss);
        }
        Profile.MobileNumber = sentNumber ?? Profile.MobileNumber;

        // Saved at once either way: the first bonus's answer saves again, but a number verified must not wait for it.
        Data.SaveProfile();
        Data.ProfileStatus = CShephertzDataManager.profileStatus.Pending;
        if (Profile.m_firstTimeBonusReceived == 1)
            Data.UploadUserProfile();
    }

    private void EndHints()
    {
        FTUV_Step8Text.Active = FTUV_Step9Text.Active = false;
        TutorialSteps.Record(TutorialSteps.Number, TutorialSteps.Code);
    }

    private void ShowNumberPanel() => (mobileNoPanel.Active, otpPanel.Active) = (true, false);

    private void ShowCodePanel(string number)
    {
        (mobileNoPanel.Active, otpPanel.Active) = (false, true);
        otpMobileNoPanel.Text = number;
    }

    private void Say(string key)
    {
        statusMsg.Active = true;
        Write(statusMsg, Term(key));
    }
}
