using Zuvo.Platform;

namespace Zuvo.Dev;

/// <summary>The early flat Ludo board, at its start, in the middle of a match that has played on by itself, and asking to leave.</summary>
internal sealed class FlatBoardExhibits : IExhibits
{
    /// <summary>Seconds of play before the middle of a match: long enough for pawns to leave, meet and stack.</summary>
    private const double MidMatch = 150;

    public IEnumerable<Exhibit> Exhibits =>
    [
        new("ludo-2d/start", lab => Board(lab, hindi: false)),
        new("ludo-2d/start-hi", lab => Board(lab, hindi: true)),
        new("ludo-2d/mid-match", lab => Played(Board(lab, hindi: false))) { Settle = 0.5 },
        new("ludo-2d/mid-match-hi", lab => Played(Board(lab, hindi: true))) { Settle = 0.5 },
        new("ludo-2d/rolling", lab => Rolling(Board(lab, hindi: false))) { Settle = 0.3 },
        new("ludo-2d/exit", lab => Asked(Board(lab, hindi: false))) { Settle = 0.5 },
        new("ludo-2d/exit-hi", lab => Asked(Board(lab, hindi: true))) { Settle = 0.5 },
    ];

    private static Device Board(Lab lab, bool hindi)
    {
        var device = lab.NewDevice().LaunchFlatLudo();
        device.Do(() => Phone.Localisation.Language = hindi ? Language.Hindi : Language.English);
        return device;
    }

    /// <summary>Plays the hand-played seat as a player would: roll when it may, then press a lit pawn.</summary>
    private static Device Played(Device device)
    {
        device.PlayFlatLudo(MidMatch);
        device.WaitUntil(static () => Device.FlatBoard is { MayRoll: true, selectTokenOn: false }, 30, "the roll");
        device.Tap("roll");
        device.Run(1.2);
        return device;
    }

    private static Device Asked(Device device)
    {
        device.Back();
        return device;
    }

    private static Device Rolling(Device device)
    {
        device.Tap("roll");
        return device;
    }
}
