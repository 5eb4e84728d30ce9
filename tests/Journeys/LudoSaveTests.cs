/*
 * Checks that a Ludo profile outlives damage to the places it is stored in. A test has Rich save
 * known balances and quit, lets Harm corrupt chosen files in the phone's folder, then launches the
 * app again from that phone and compares what Owned reads with what was saved. The copies a test
 * leaves whole decide where the profile must come back from: the other file, the entry under
 * KeptKey or the server.
 */
using LudoBrixoPelgo;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Tests;

/// <summary>
/// The Ludo app's profile outlives a damaged file: its spare, the copy among the preferences, then the server's copy keep
/// what the player owned.
/// </summary>
public sealed class LudoSaveTests : IDisposable
{
    /// <summary>
    /// Must match the app's wording exactly: the tests that expect no notice would also pass if
    /// this text were out of step.
    /// </summary>
    private const string Told = "Some saved progress was damaged and could not be read: what a copy held has been brought back.";
    private const string ToldInHindi = "सहेजी गई कुछ प्रगति ख़राब हो गई थी और पढ़ी नहीं जा सकी: जो एक प्रति में था, वह वापस ले आया गया है।";

    private readonly Lab lab = new(seed: 5);

    public void Dispose() => lab.Dispose();

    private static string Profile => CShephertzDataManager.ProfileFile;
    private static string Spare => Profile + SerializedSave.SpareSuffix;

    /// <summary>The profile's copy among the preferences.</summary>
    private static string KeptKey => "LudoFile." + Profile;

    /// <summary>
    /// Attribute arguments must be constants, so these repeat the values of Profile and Spare; Harm
    /// throws if no file has the name.
    /// </summary>
    [Theory]
    [InlineData("PlayerProfile")]
    [InlineData("PlayerProfile.spare")]
    public void ADamagedProfileFallsBackToTheOtherCopyAndLosesNothing(string harmed)
    {
        var phone = Rich(hindi: false, uploaded: false);
        Harm(phone, harmed);

        var back = phone.LaunchLudo();
        back.WaitForLudoScreen(LudoState.MAINMENU, 60);
        Assert.Equal(("Meera", 7_777, 9, 30), Owned(back));
        Assert.False(back.Shows(Told));
        back.Quit();
        // Only one of the two files was harmed, so equal bytes mean that it has been written anew,
        // not merely passed over.
        Assert.Equal(File.ReadAllBytes(Path.Join(phone.Folder, Profile)), File.ReadAllBytes(Path.Join(phone.Folder, Spare)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithEveryCopyDamagedTheServersCopyIsTakenTheDamagedOnesAreSetAsideAndThePlayerIsTold(bool hindi)
    {
        // Harm reaches files only, so the copy among the preferences is deleted here; left in
        // place, it could answer before the server's.
        var phone = Rich(hindi, uploaded: true, static () => Prefs.Delete(KeptKey));
        Harm(phone, Profile, Spare);

        var back = phone.LaunchLudo();
        back.WaitForLudoScreen(LudoState.MAINMENU, 60);
        // The menu can be up before the server's copy has arrived, so this polls the coins before
        // the whole profile is compared.
        back.WaitUntil(static () => LudoFSM.S_FSM!.DataManager.m_userProfile.m_Coins == 7_777, 10, "the server's copy");
        Assert.Equal(("Meera", 7_777, 9, 30), Owned(back));
        back.WaitForText(hindi ? ToldInHindi : Told, 10);
        Assert.True(File.Exists(Path.Join(phone.Folder, Profile + ".damaged")));
    }

    [Fact]
    public void AProfileSavedBeforeItHadASpareIsReadAndGetsOne()
    {
        var phone = Rich(hindi: false, uploaded: false, static () =>
        {
            SerializedSave.DeleteFile(Profile);
            // These balances differ from the 7,777, 9 and 30 that Rich saved, so a leftover copy
            // of that profile could not pass for this one.
            DataFolder.Current.WriteText(Profile,
                "CPlayerProfile\n" + """{"uid":"old","m_strPlayerName":"Meera","m_Coins":4321,"m_Gems":3,"m_XP":12}""");
        });

        var back = phone.LaunchLudo();
        back.WaitForLudoScreen(LudoState.MAINMENU, 60);
        Assert.Equal(("Meera", 4_321, 3, 12), Owned(back));
        Assert.False(back.Shows(Told));
        Assert.True(File.Exists(Path.Join(phone.Folder, Spare)));
        Assert.True(back.Get(static () => Prefs.Has(KeptKey)));
    }

    [Fact]
    public void EachOfTheAppsFilesDamagedAloneOrWithItsSpareLosesNothing()
    {
        var drill = new DamageDrill(lab, isLudoApp: true);
        foreach (var name in drill.FileNames.Where(name => !name.StartsWith("preferences", StringComparison.Ordinal)))
            drill.StartWith(DamageDrill.Harm.Garbled, name);
        // With both files cut short, neither can stand in for the other.
        drill.StartWith(DamageDrill.Harm.Truncated, Profile, Spare);
    }

    /// <summary>A player of the app with coins, gems and experience saved, and on the server too when asked, who quits.</summary>
    /// <param name="beforeQuitting">Runs in the app as it quits.</param>
    private Device Rich(bool hindi, bool uploaded, Action? beforeQuitting = null)
    {
        var phone = lab.AtLudoMenu().InLudoLanguage(hindi);
        phone.Do(static () =>
        {
            var store = LudoFSM.S_FSM!.DataManager;
            (store.m_userProfile.m_Coins, store.m_userProfile.m_Gems, store.m_userProfile.m_XP) = (7_777, 9, 30);
            store.SaveProfile();
            store.ProfileStatus = CShephertzDataManager.profileStatus.Completed;
        });
        if (uploaded)
        {
            phone.Do(static () => LudoFSM.S_FSM!.DataManager.UploadUserProfile());
            // Quitting before the upload ends could leave the server without the copy that a test
            // relies on.
            phone.WaitUntil(static () => LudoFSM.S_FSM!.DataManager.ProfileStatus == CShephertzDataManager.profileStatus.Completed,
                10, "the upload");
        }
        // Runs after the save and the upload, so that neither puts back what it removes.
        if (beforeQuitting is not null)
            phone.Do(beforeQuitting);
        phone.Quit();
        return phone;
    }

    private static void Harm(Device phone, params string[] names)
    {
        foreach (var name in names)
        {
            var path = Path.Join(phone.Folder, name);
            var bytes = File.ReadAllBytes(path);
            // XOR with a non-zero value always changes the byte and keeps the file's length: in
            // 101 bytes, index 50 goes from 0x41 to 0x1B. Harming the same file twice would
            // restore it, and an empty file throws.
            bytes[bytes.Length / 2] ^= 0x5A;
            File.WriteAllBytes(path, bytes);
        }
    }

    /// <summary>
    /// Reads the running app's profile, not its file, as name, coins, gems and experience; expected
    /// tuples must keep that order, since swapped numbers still compile.
    /// </summary>
    private static (string, int, int, int) Owned(Device phone) => phone.Get(static () =>
    {
        var profile = LudoFSM.S_FSM!.DataManager.m_userProfile;
        return (profile.m_strPlayerName, profile.m_Coins, profile.m_Gems, profile.m_XP);
    });
}
