using LudoBrixoPelgo;
using Zuvo.Protocol;
using GameIds = ZuvoGamesTavrine.GameIds;

namespace Zuvo.Harness;

/// <summary>Starts the app on a data folder with damaged files, while a purchase has not yet reached the server.</summary>
public sealed class DamageDrill
{
    private readonly Device phone;
    private readonly Random random;
    private readonly Holdings owned;
    private readonly Dictionary<string, byte[]> whole;
    private readonly WebRequest staleUpload;
    private readonly bool isLudoApp;

    /// <param name="isLudoApp">The player plays the Ludo app, whose own files hold its profile and its bonuses.</param>
    public DamageDrill(Lab lab, bool isLudoApp = false)
    {
        random = new Random(lab.Seed);
        this.isLudoApp = isLudoApp;
        phone = isLudoApp ? LudoSession(lab) : HubSession(lab);
        owned = Holdings.Of(phone);
        phone.Quit();
        whole = Directory.GetFiles(phone.Folder, "*", SearchOption.AllDirectories).Order()
            .ToDictionary(path => path, File.ReadAllBytes);
        var created = phone.Http.SentTo(ApiPaths.SaveProfile).First();
        staleUpload = created with { Url = created.Url.Replace(ApiPaths.SaveProfile, ApiPaths.UpdateProfile) };
    }

    public enum Harm { Emptied, Truncated, Garbled, Sprinkled, ReplacedByAFolder }

    public IEnumerable<string> FileNames => whole.Keys.Select(path => Path.GetFileName(path));

    /// <summary>Resets the folder and the server, harms these files, and expects everything to be there.</summary>
    public void StartWith(Harm harm, params IEnumerable<string> fileNames)
    {
        phone.Lab.Server.Api.Handle(staleUpload);
        foreach (var (path, bytes) in whole)
        {
            if (Directory.Exists(path))
                Directory.Delete(path, recursive: true);
            if (!fileNames.Contains(Path.GetFileName(path)))
                File.WriteAllBytes(path, bytes);
            else if (harm == Harm.ReplacedByAFolder)
            {
                File.Delete(path);
                Directory.CreateDirectory(path);
            }
            else
                File.WriteAllBytes(path, Harmed(bytes, harm));
        }

        var survived = Holdings.Of(isLudoApp ? AtLudoMenu(phone.Launch()) : phone.Launch().ToMenu());
        if (survived != owned)
            throw new FaultException($"With {string.Join(", ", fileNames)} {harm}\n{owned}\nbecame\n{survived}");
        if (isLudoApp)
            phone.Taps("bonus").Run(1);
        else
            phone.Taps("Rankings").Run(1);
        phone.Kill();
    }

    /// <summary>A session that writes every kind of file: a linked account, caches, a match's record and a purchase.</summary>
    private static Device HubSession(Lab lab)
    {
        var phone = lab.AtMenu();
        phone.Link("Asha").Taps("close", "Rankings").PlayBot(GameIds.Ludo).Run(5);
        phone.EndMatch(won: true).ToResultButtons().Tap("EXIT");
        phone.Taps("Store", "LUDO", "buy ludo_pawn_1", "YES").Run(1);
        return phone;
    }

    /// <summary>The app's first run, an hourly bonus collected, and the profile taken by the server.</summary>
    private static Device LudoSession(Lab lab)
    {
        var phone = lab.AtLudoMenu();
        phone.WaitForLudoPage(EUIPageId.MAIN_MENU_PAGE);
        phone.Tap("bonus");
        phone.WaitForLudoPage(EUIPageId.HOURLYBONUSMENU_PAGE);
        phone.Tap("collect");
        phone.WaitForLudoPage(EUIPageId.MAIN_MENU_PAGE);
        phone.WaitUntil(static () => CGameFSM.S_FSM!.DataManager is
        {
            SentStep: CShephertzDataManager.DataSync.None,
            ProfileStatus: CShephertzDataManager.profileStatus.Completed
        }, 30, "the profile's upload");
        return phone;
    }

    /// <summary>
    /// Past the splash, with time for the server's copy of the profile to come in. With both files of the preferences lost
    /// the app has forgotten that its first run is over, and asks for the language and the name again.
    /// </summary>
    private static Device AtLudoMenu(Device phone)
    {
        phone.WaitUntil(static () => CGameFSM.S_FSM?.CurrentStateId is CGameState.StateEvents.MAINMENU
            or CGameState.StateEvents.LANGUAGESELECTIONMENU, 60, "the main menu or the language");
        if (phone.LudoScreen == CGameState.StateEvents.LANGUAGESELECTIONMENU)
        {
            phone.WaitForLudoPage(EUIPageId.LANGUAGE_SELECTION_PAGE);
            phone.Taps("English", "OK");
            phone.WaitForLudoPage(EUIPageId.EDITPROFILEMENU_PAGE);
            phone.Fill("your name", "Meera");
            phone.Tap("SAVE");
        }
        phone.WaitForLudoScreen(CGameState.StateEvents.MAINMENU, 60);
        phone.Run(2);
        return phone;
    }

    private byte[] Harmed(byte[] bytes, Harm harm) => harm switch
    {
        Harm.Emptied => [],
        Harm.Truncated => bytes[..random.Next(bytes.Length)],
        Harm.Garbled => Array.ConvertAll(bytes, _ => (byte)random.Next(256)),
        _ => Array.ConvertAll(bytes, kept => random.Next(400) == 0 ? (byte)random.Next(256) : kept),
    };
}
