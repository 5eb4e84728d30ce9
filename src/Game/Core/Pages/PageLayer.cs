namespace ZuvoGamesTavrine;

/// <summary>Where a page is drawn, from back to front. Within a layer the page shown last is in front.</summary>
public enum PageLayer
{
    /// <summary>The page of a hub state; the bars lie over it.</summary>
    Screen,

    /// <summary>A full page opened over another screen, still under the bars.</summary>
    Subscreen,

    /// <summary>The top bar and the tab bar.</summary>
    Bars,

    /// <summary>Pop-ups, and full pages that cover the bars.</summary>
    Popup,

    /// <summary>What arrives unasked and must be seen over any pop-up: challenges, the mascot.</summary>
    Notice,

    /// <summary>Pages that block input while something is awaited.</summary>
    Loading,

    /// <summary>Connection failures, which interrupt even a wait.</summary>
    Error,

    /// <summary>Developer panels.</summary>
    Debug,
}
