using Zuvo.Protocol;
using ZuvoGamesTavrine;

namespace Zuvo.Harness;

/// <summary>Starts the app on a data folder with damaged files, while a purchase has not yet reached the server.</summary>
public sealed class DamageDrill
{
    private readonly Device phone;
    private readonly Random random;
    private readonly Holdings owned;
    private readonly Dictionary<string, byte[]> whole;
    private readonly WebRequest staleUpload;

    public DamageDrill(Lab lab)
    {
        (phone, random) = (lab.AtMenu(), new Random(lab.Seed));
        // A session that writes every kind of file: a linked account, caches, a match's record and a purchase.
        phone.Link("Asha").Taps("close", "Rankings").PlayBot(GameIds.Ludo).Run(5);
        phone.EndMatch(won: true).ToResultButtons().Tap("EXIT");
        phone.Taps("Store", "LUDO", "buy ludo_pawn_1", "YES").Run(1);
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

        var survived = Holdings.Of(phone.Launch().ToMenu());
        if (survived != owned)
            throw new FaultException($"With {string.Join(", ", fileNames)} {harm}\n{owned}\nbecame\n{survived}");
        phone.Taps("Rankings").Run(1);
        phone.Kill();
    }

    private byte[] Harmed(byte[] bytes, Harm harm) => harm switch
    {
        Harm.Emptied => [],
        Harm.Truncated => bytes[..random.Next(bytes.Length)],
        Harm.Garbled => Array.ConvertAll(bytes, _ => (byte)random.Next(256)),
        _ => Array.ConvertAll(bytes, kept => random.Next(400) == 0 ? (byte)random.Next(256) : kept),
    };
}
