using Zuvo.Server;
using ZuvoGamesTavrine;

namespace Zuvo.Tests;

/// <summary>What the player owns outlives a killed process and a damaged file. The soaks "kills" and "damage" do more.</summary>
public sealed class NothingLostTests : IDisposable
{
    private readonly Lab lab = new(seed: 3);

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
        phone.Step();
        phone.Do(static () => CGameFSM.S_FSM.TrySpend(800, inGems: false));
        phone.Kill();

        Assert.Equal(900, phone.Launch().ToMenu().Coins);
    }

    [Fact]
    public void AKillBetweenTheProfileFileAndThePreferencesBringsBackTheMomentBefore()
    {
        var phone = lab.AtMenu();
        phone.Http.Offline = true;
        phone.WithWallet(900, 0).Step();
        var before = Holdings.Of(phone);
        var preferences = Directory.GetFiles(phone.Folder, "preferences*").ToDictionary(path => path, File.ReadAllBytes);
        phone.Show(EUIPageId.DAILY_BONUS_PAGE).Taps("CLAIM").Step();
        Assert.NotEqual(before, Holdings.Of(phone));

        // The profile's file has been replaced, and the preferences, with the mark of the claim, not yet.
        phone.Kill();
        foreach (var (path, bytes) in preferences)
            File.WriteAllBytes(path, bytes);
        phone.Http.Offline = false;

        Assert.Equal(before, Holdings.Of(phone.Launch().ToMenu()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5000)]
    public void ADamagedLocalDatabaseIsReplacedAndGetsTheProfileBack(int bytesLeftWhole)
    {
        var phone = lab.AtMenu().Link("Asha").Taps("close", "Store", "LUDO", "buy ludo_pawn_1", "YES", "OK", "Home");
        phone.WaitUntil(static () => !SoftProfile.IsPending);
        var (owned, folder) = (Holdings.Of(phone), lab.Server.DataFolder);
        phone.Quit();
        lab.RestartServer();
        var bytes = File.ReadAllBytes(Path.Join(folder, Database.FileName));
        new Random(lab.Seed).NextBytes(bytes.AsSpan(bytesLeftWhole));
        File.WriteAllBytes(Path.Join(folder, Database.FileName), bytes);

        DamagedDatabase.SetAside(folder);

        Assert.Equal(owned, Holdings.Of(phone.Launch().ToMenu()));
        Assert.Equal(owned.Coins, lab.Server.Database.Transact(sql => sql.FindProfile(owned.UserId))!.coins);
    }

    [Fact]
    public void OneWholeFileOfPreferencesKeepsWhatWaitsForUpload()
    {
        var drill = new DamageDrill(lab);
        drill.StartWith(DamageDrill.Harm.Truncated, drill.FileNames.Except(["preferences.json"]));
        drill.StartWith(DamageDrill.Harm.Garbled, drill.FileNames.Except(["preferences.spare.json"]));
    }
}
