/*
 * Puts a phone into a known state, notes what it owns, harms it and launches it again to compare.
 * The harm is a Kill at a chosen moment, files altered in the phone's or server's folder, a disk
 * that refuses writes, or a broken server reply. Files are altered from outside only after Kill or
 * Quit, so the running app cannot write over the damage. Where a Step or Run comes before the
 * Kill, it is the time the app gets to save, and its length is part of what is tested. KillDrill
 * and DamageDrill hold the longer sequences.
 */
using Zuvo.Protocol;
using Zuvo.Server;
using ZuvoGamesTavrine;

namespace Zuvo.Tests;

/// <summary>What the player owns outlives a killed process and a damaged file. The soaks "kills" and "damage" do more.</summary>
public sealed class NothingLostTests : IDisposable
{
    /// <summary>
    /// The fixed seed also feeds the random bytes that garble the database, so a failure repeats
    /// with the same damage.
    /// </summary>
    private readonly Lab lab = new(seed: 3);

    private const string HourlyFile = LudoBrixoPelgo.CShephertzDataManager.HourlyBonusFile;

    public void Dispose() => lab.Dispose();

    [Fact]
    public void AKillDuringAPurchaseARewardOrAResultBringsBackARecentMoment()
    {
        var drill = new KillDrill(lab);
        for (var errand = 0; errand < 4; errand++)
            drill.KillDuring(errand);
    }

    [Fact]
    public void AKillBetweenThePriceAndItsItemCostsNothing()
    {
        var phone = lab.AtMenu().WithWallet(900, 0);
        // Gives the 900 coins a frame to reach the disk, so that they are the balance to come back
        // to.
        phone.Step();
        // No Step follows, so the kill falls in the same frame as the spend. If the price alone
        // had been saved, the next launch would show 100.
        phone.Do(static () => CGameFSM.S_FSM.TrySpend(800, inGems: false));
        phone.Kill();

        Assert.Equal(900, phone.Launch().ToMenu().Coins);
    }

    /// <summary>
    /// The Ludo app's profile, made by the first match the hub starts in it, is on file before the match has begun; and a
    /// spend that its page does not save, an emoji's price or a tournament's fee, is on file by the frame's end.
    /// </summary>
    [Fact]
    public void TheLudoProfileAndWhatItSpendsOutliveAKillAtOnce()
    {
        var phone = lab.AtMenu().SeekQuickPlay(GameIds.Ludo, classic: false, seats: 2);
        // The Ludo app's S_FSM is null until that app has started, hence the null-conditional
        // access.
        phone.WaitUntil(static () => LudoBrixoPelgo.CGameFSM.S_FSM?.IsDataLoaded == true, 30, "the Ludo profile");
        phone.Step();
        var made = Holdings.Of(phone).Ludo;
        phone.Kill();
        // An empty text would make the next comparison pass without any profile having been saved.
        Assert.NotEqual("", made);
        Assert.Equal(made, Holdings.Of(phone.Launch().ToMenu()).Ludo);

        phone.PlayBot(GameIds.Ludo).Run(2);
        // Changes the gems behind the pages' backs, so only the end of the frame can put the spend
        // on file.
        phone.Do(static () => LudoBrixoPelgo.CGameFSM.S_FSM!.DataManager.m_userProfile.setUserGems(-1));
        phone.Step();
        var spent = Holdings.Of(phone).Ludo;
        phone.Kill();
        // Were the two equal, the last check could pass even with the spend lost.
        Assert.NotEqual(made, spent);
        Assert.Equal(spent, Holdings.Of(phone.Launch().ToMenu()).Ludo);
    }

    /// <param name="savedBefore">False for a new player's first change, when the preferences hold no copy of the profile yet.</param>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AKillBetweenTheProfileFileAndThePreferencesBringsBackTheMomentBefore(bool savedBefore)
    {
        var phone = lab.AtMenu();
        // Offline, the claim cannot reach the server, whose copy could otherwise hand it back at
        // the next launch.
        phone.Http.Offline = true;
        if (savedBefore)
            phone.WithWallet(900, 0);
        phone.Run(1.5);
        // Confirms that the two cases differ: the preferences hold a profile only where the wallet
        // was set and given time to be saved.
        Assert.Equal(savedBefore, phone.Get(static () => SoftProfile.Text != ""));
        var before = Holdings.Of(phone);
        // Taken before the claim. The pattern covers both the main file and the spare, so neither
        // can later reveal the claim.
        var preferences = Directory.GetFiles(phone.Folder, "preferences*").ToDictionary(path => path, File.ReadAllBytes);
        phone.Show(EUIPageId.DAILY_BONUS_PAGE).Taps("CLAIM").Step();
        // Without a visible change, the final comparison would prove nothing.
        Assert.NotEqual(before, Holdings.Of(phone));

        // The profile's file has been replaced, and the preferences, with the mark of the claim, not yet.
        phone.Kill();
        foreach (var (path, bytes) in preferences)
            File.WriteAllBytes(path, bytes);
        phone.Http.Offline = false;

        Assert.Equal(before, Holdings.Of(phone.Launch().ToMenu()));
    }

    /// <summary>
    /// With 0 the whole file is noise; with 5000 its start stays readable and the damage lies
    /// further in. The file must be at least that long, or AsSpan throws.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5000)]
    public void ADamagedLocalDatabaseIsReplacedAndGetsTheProfileBack(int bytesLeftWhole)
    {
        var phone = lab.AtMenu().Link("Asha").Taps("close", "Store", "LUDO", "buy ludo_pawn_1", "YES", "OK", "Home");
        // Waits until nothing is left to upload, so phone and server agree before the damage.
        phone.WaitUntil(static () => !SoftProfile.IsPending);
        var (owned, folder) = (Holdings.Of(phone), lab.Server.DataFolder);
        phone.Quit();
        lab.RestartServer();
        var bytes = File.ReadAllBytes(Path.Join(folder, Database.FileName));
        new Random(lab.Seed).NextBytes(bytes.AsSpan(bytesLeftWhole));
        File.WriteAllBytes(Path.Join(folder, Database.FileName), bytes);

        DamagedDatabase.SetAside(folder);

        Assert.Equal(owned, Holdings.Of(phone.Launch().ToMenu()));
        // The damaged database was set aside, so this row can only have come back from the phone.
        Assert.Equal(owned.Coins, lab.Server.Database.Transact(sql => sql.FindProfile(owned.UserId))!.coins);
    }

    /// <summary>The soak that kills the real program reads what the player owns just before each write, so a read must write nothing.</summary>
    [Fact]
    public void WhatThePlayerOwnsIsReadWithoutWritingWhereTheLudoFilesDisagree()
    {
        var phone = lab.AtMenu();
        var writes = phone.Get(static () =>
        {
            LudoBrixoPelgo.SerializedSave.Save(LudoBrixoPelgo.CShephertzDataManager.ProfileFile, new LudoBrixoPelgo.CPlayerProfile { uid = "a", m_Coins = 700 });
            LudoBrixoPelgo.SerializedSave.Save(HourlyFile, new LudoBrixoPelgo.CHourlyBonusData { HRBonusID = 2 });
            LudoBrixoPelgo.SerializedSave.Save(HourlyFile, new LudoBrixoPelgo.CHourlyBonusData { HRBonusID = 3 });
            // Leaves the profile in its main file only, while the next line spoils the hourly
            // bonus's main file. The read must cope with both kinds of disagreement.
            DataFolder.Current.Delete(LudoBrixoPelgo.CShephertzDataManager.ProfileFile + LudoBrixoPelgo.SerializedSave.SpareSuffix);
            DataFolder.Current.WriteText(HourlyFile, "damaged");
            var names = new List<string>();
            // Subscribed after the set-up, so the list holds only changes made by the read itself.
            DataFolder.Current.Changing += names.Add;
            var ludo = Holdings.Now().Ludo;
            Assert.StartsWith("a: 700 coins", ludo);
            // Bonus 3 was saved after 2, and its main file is now damaged, so the newest value has
            // to come from another copy.
            Assert.Contains("hourly 3 at", ludo);
            return names;
        });
        Assert.Empty(writes);
    }

    [Fact]
    public void OneWholeFileOfPreferencesKeepsWhatWaitsForUpload()
    {
        var drill = new DamageDrill(lab);
        // Harms everything but the main preferences; the next line spares only the spare. Either
        // file alone must be enough.
        drill.StartWith(DamageDrill.Harm.Truncated, drill.FileNames.Except(["preferences.json"]));
        drill.StartWith(DamageDrill.Harm.Garbled, drill.FileNames.Except(["preferences.spare.json"]));
    }

    [Fact]
    public void TwoFilesHarmedAtOnceLeaveTheNewestIntactCopyToWinOverTheServer()
    {
        var drill = new DamageDrill(lab);
        // This pair leaves the profile's own file whole, and the next pair leaves the spare
        // preferences.
        drill.StartWith(DamageDrill.Harm.Truncated, "preferences.json", "preferences.spare.json");
        drill.StartWith(DamageDrill.Harm.ReplacedByAFolder, "preferences.json", SoftProfile.FileName);
    }

    [Fact]
    public void AFolderInThePreferencesPlaceCostsNoReward()
    {
        var phone = lab.AtMenu().WithWallet(5100, 0);
        phone.Quit();
        var main = Path.Join(phone.Folder, "preferences.json");
        File.Delete(main);
        // A folder of the same name makes writing the file fail, while the rest of the phone's
        // folder stays writable.
        Directory.CreateDirectory(main);

        phone.Launch().ToMenu().WaitForText("Your progress is not being saved: the device refuses to write the app's files.");
        phone.Taps("WATCH", "WATCH AD", "COLLECT", "OK").Run(1.5);
        // The watched ad pays 100 on top of 5100. The folder is still in place at the next launch,
        // so the 5200 must be read from elsewhere.
        Assert.Equal(5200, phone.Coins);
        phone.Kill();

        Assert.Equal(5200, phone.Launch().ToMenu().Coins);
    }

    [Fact]
    public void BothFilesOfPreferencesDamagedAreToldOnceAndTheProfilesFileKeepsTheCoins()
    {
        const string notice = "Some saved progress was damaged and could not be read: what a copy held has been brought back.";
        var phone = lab.AtMenu().WithWallet(5500, 0);
        phone.Quit();
        foreach (var name in (string[])["preferences.json", "preferences.spare.json"])
        {
            var path = Path.Join(phone.Folder, name);
            // Keeps the first 100 bytes, which cuts the JSON off midway; a shorter file would make
            // the range throw.
            File.WriteAllBytes(path, File.ReadAllBytes(path)[..100]);
        }

        phone.Launch().ToMenu().WaitForText(notice);
        Assert.Equal(5500, phone.Coins);
        // Gives the notice time to come up again, which it must not do once told.
        phone.Restart().ToMenu().Run(3);
        Assert.False(phone.Shows(notice));
    }

    [Fact]
    public void WhatIsEarnedWhileAFolderStandsInThePreferencesPlaceOutlivesTheFolder()
    {
        var phone = lab.AtMenu();
        phone.Quit();
        var main = Path.Join(phone.Folder, "preferences.json");
        File.Delete(main);
        Directory.CreateDirectory(main);

        phone.Launch().ToMenu().WaitForText("Your progress is not being saved: the device refuses to write the app's files.");
        phone.Taps("SPIN", "FREE SPIN").Tap("OK", seconds: 30);
        phone.WithEmptyGames().PlayBot(GameIds.Carrom).EndMatch(won: true).ToResultButtons().Taps("x2 Reward", "COLLECT");
        phone.WaitForText("NEW BADGE");
        phone.Tap("CONTINUE");
        phone.ToResultButtons().Tap("EXIT");
        phone.Run(2);
        var earned = SpinAndTasks(phone);
        // One spin, a running spin timer, one match counted and one win in the progress; the
        // badges are checked apart because their text is not fixed here.
        Assert.Equal([1, true, 1, 1], earned[..4]);
        Assert.NotEqual("", earned[4]);
        phone.Quit();
        // Delete without the recursive flag throws unless the folder is empty, so this also shows
        // that the app put nothing inside.
        Directory.Delete(main);

        Assert.Equal(earned, SpinAndTasks(phone.Launch().ToMenu()));
    }

    /// <summary>
    /// The order matters to the caller, which slices off the first four values. Missing achievement
    /// progress counts as 0.
    /// </summary>
    private static object[] SpinAndTasks(Device phone) => phone.Get(static () => new object[]
    {
        Prefs.GetInt(Counters.Spins), CNetworkManager.Instance.spinTimeRemaining > 0,
        CAchievementProgressData.Load("0_Play_matches")?.Current ?? 0, CNetworkManager.Instance.GetProfile().ReadProgress().ps.mW,
        string.Join(",", CNetworkManager.Instance.GetProfile().ReadProgress().ps.bE),
    });

    [Fact]
    public void AFullDiskIsToldOnceAndWhatWasEarnedReachesTheDiskWhenThereIsRoom()
    {
        const string notice = "Your progress is not being saved: the device's storage is full.";
        var phone = lab.AtMenu().WithWallet(5100, 0);
        phone.Run(1.5);
        // Every write now fails as on a full disk: 28 is Linux's error number for no space left.
        phone.Do(static () => DataFolder.Current.WriteFile = static (_, _) => throw new IOException("No space left on device", 28));

        phone.Taps("WATCH", "WATCH AD", "COLLECT", "OK");
        phone.WaitForText(notice);
        phone.Run(8);
        // The first notice has had time to go. This new change fails to save too, and must not
        // bring it up again.
        phone.WithWallet(5300, 0).Run(3);
        Assert.False(phone.Shows(notice));

        phone.Do(static () => DataFolder.Current.WriteFile = DataFolder.Disk);
        // Nothing changes after the disk recovers, so the app must retry the waiting save
        // unprompted.
        phone.Run(1.5);
        phone.Kill();
        Assert.Empty(Directory.GetFiles(phone.Folder, "*.writing"));
        Assert.Equal(5300, phone.Launch().ToMenu().Coins);
    }

    [Fact]
    public void AProfileReplyWithANegativeWalletLeavesTheDevicesBalances()
    {
        var phone = lab.AtMenu().WithWallet(5100, 30).Taps("Store", "Home");
        phone.WaitUntil(static () => !SoftProfile.IsPending);
        var broken = phone.Get(static () =>
        {
            // The round trip through JSON makes a copy, so the phone's live profile keeps its real
            // balances.
            var profile = Json.Read<CPlayerProfile>(Json.Write(CNetworkManager.Instance.PlayerProfile));
            (profile.coins, profile.cash) = (-1000, -5);
            return Json.Write(new CGetProfileResponse { m_profile = profile });
        });
        phone.Quit();
        // Set while the app is closed, so the next launch already gets the broken reply.
        phone.Http.Answer(ApiPaths.GetProfile, broken);

        phone.Launch().ToMenu();
        Assert.Equal((5100, 30), (phone.Coins, phone.Gems));
        Assert.Contains(phone.Logs, entry => entry.Message.Contains("-1000 coins and -5 gems"));
    }
}
