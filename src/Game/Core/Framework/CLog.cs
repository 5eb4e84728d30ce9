/*
 * Writes debug messages to the engine's log inside a colour tag. Untagged messages go out in
 * white; those tagged for a developer need a match with CurrentUser and take LogColor. A component
 * in the scene supplies both settings on its first frame.
 */
using System.Collections.Immutable;
namespace ZuvoGamesTavrine;

/// <summary>Writes coloured debug lines; a line tagged for one developer shows only for that developer.</summary>
public sealed class CLog : Component
{
    public enum AllUsers { AllUsers, Talvor, Dremon, Coltav, Isrune, Brenic, User01, User02, User03, User04 }

    public enum LogColors
    {
        None, Red, Orange, DullGreen, Green, BrightBlue, Yellow,
        DullRed, Purple, Greenish, DarkPurple, Brownish, DirtyGreen, WashedUpRed,
    }

    private const string White = "FFFFFF";

    /// <summary>
    /// Indexed by LogColors, so both lists must keep the same order and length: Orange is 2 and
    /// gives FF9933.
    /// </summary>
    private static readonly ImmutableArray<string> Colors =
    [
        "030303", "FF0000", "FF9933", "669999", "52CC29", "99CCFF", "FFFF00",
        "CC6699", "D96EBF", "66FFCC", "666699", "AC5930", "BAC74A", "E38B81",
    ];

    public AllUsers m_CurrentUser;
    public LogColors m_UserLogColor;

    public static AllUsers CurrentUser { get => s_currentUser.Value; set => s_currentUser.Value = value; }

    private static readonly WorldLocal<AllUsers> s_currentUser = new();

    public static LogColors LogColor { get => s_logColor.Value; set => s_logColor.Value = value; }

    private static readonly WorldLocal<LogColors> s_logColor = new();

    /// <summary>
    /// With CurrentUser at AllUsers, tagged messages are dropped, as no tag that reaches the second
    /// test can equal it.
    /// </summary>
    public static void Add(string message, AllUsers user = AllUsers.AllUsers)
    {
        if (user == AllUsers.AllUsers)
            Write(White, message);
        else if (user == CurrentUser)
            Write(Colors[(int)LogColor], message);
    }

    /// <summary>
    /// Copies the fields once; later changes to them do not reach the static settings.
    /// </summary>
    protected override void OnFirstFrame()
    {
        CurrentUser = m_CurrentUser;
        LogColor = m_UserLogColor;
    }

    private static void Write(string color, string message) => Log.Info($"<color=#{color}>[{message}] </color>");
}
