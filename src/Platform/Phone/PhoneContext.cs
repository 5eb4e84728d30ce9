using System.Security.Cryptography;
using System.Text;
using Zuvo.Engine;

namespace Zuvo.Platform;

/// <summary>What the stand-ins share: settings, faults, the shell and the queue that carries their answers.</summary>
internal sealed class PhoneContext(PhoneOptions options)
{
    private readonly Queue<Action> answers = new();

    public PhoneOptions Options => options;
    public TimeProvider Clock { get; } = World.Current.Clock;

    /// <summary>Holds the device id, the local accounts and the analytics.</summary>
    public DataFolder Folder { get; } = new(Path.Combine(DataFolder.Current.Path, "phone"));

    public PhoneFaults Faults { get; set; }
    public IPhoneShell? Shell { get; set; }

    public bool Fails(PhoneFaults fault) => (Faults & fault) != 0;

    /// <summary>Answers on a later frame, as a real service would: never inside the call that asked.</summary>
    public void Later(Action answer) => answers.Enqueue(answer);

    public void Pump()
    {
        for (int due = answers.Count; due > 0; due--)
            Log.Guard(answers.Dequeue());
    }

    /// <summary>A repeatable id of the given number of hexadecimal digits.</summary>
    public static string Digest(string text, int length) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..length];
}
