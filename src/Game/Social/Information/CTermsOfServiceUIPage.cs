/*
 * Holds the terms as one constant and decodes its marks into display text each time they are read.
 */
namespace ZuvoGamesTavrine;

/// <summary>The terms of service.</summary>
public sealed class CTermsOfServiceUIPage : UIPage
{
    /// <summary>Paragraphs, divided by '~'.</summary>
    private const string TermsofServicestring =
        "Zuvo Games is free to play and comes &quot;as is&quot;, without any warranty.~~" +
        "Coins, gems and Zorbe Gold are play money. They cannot be bought, and cannot be exchanged for real money.~~" +
        "Some of your opponents are played by the computer, also in online matches.~~" +
        "Your profile, results, votes and event registrations are kept on the game server that " +
        "this app is set to use. Its other players see your name, avatar, state and level.~~" +
        "Play fair, and be kind to those you meet.";

    /// <summary>
    /// Each '~' becomes a line break, so "~~" leaves one empty line between paragraphs, and the
    /// text cannot use '~' for itself. Only &amp;quot; is decoded; another entity would show as
    /// written.
    /// </summary>
    public static string Terms => TermsofServicestring.Replace("&quot;", "\"").Replace('~', '\n');
}
