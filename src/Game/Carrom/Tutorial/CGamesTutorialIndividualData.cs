namespace Carrom;

/// <summary>One hint.</summary>
/// <param name="TutorialID">Also the preference key that remembers it as done.</param>
/// <param name="PositionReference">The point of the canvas that it is about.</param>
public sealed record CGamesTutorialIndividualData(string TutorialID, Widget TutorialGameObject, Func<Vector2> PositionReference)
{
    /// <summary>Shown only when the game asks for it, not in the order of the list.</summary>
    public bool EnableOnlyOnSpecialCase { get; init; }

    /// <summary>Seconds for which it has been shown.</summary>
    public float Timer { get; set; }

    public bool IsDone => Prefs.GetBool(TutorialID);
}
