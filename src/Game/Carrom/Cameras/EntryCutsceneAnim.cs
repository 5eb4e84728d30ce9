namespace Carrom;

/// <summary>One step of the entry cut scene.</summary>
/// <param name="AnimTimer">Its length in seconds.</param>
/// <param name="Speed">Degrees a second, for a step that circles the board.</param>
public sealed record EntryCutsceneAnim(EntryCutsceneAnim.EntryCutSceneAnim CurrSelectedAnim, float AnimTimer, float Speed = 0)
{
    /// <summary>Only the last two move the camera; the others hold it still.</summary>
    public enum EntryCutSceneAnim { None, BoardFocus, CoinsFocus, CutSceneExit, RotateAround }
}
