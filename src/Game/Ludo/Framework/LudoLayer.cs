namespace LudoBrixoPelgo;

/// <summary>Where a page of the Ludo scene lies: every popup that shows lies in front of every screen.</summary>
public enum LudoLayer
{
    /// <summary>The page of a screen, or a part of the match's table. Screens keep the order in which they were added.</summary>
    Screen,

    /// <summary>
    /// A page that opens over another, a screen or a popup: it comes to the front as it shows, so that the page that
    /// opened it, or one added after it, never covers it or takes its taps.
    /// </summary>
    Popup,
}
