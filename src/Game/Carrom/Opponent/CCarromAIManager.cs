/*
 * Sets the computer's level from server odds and stored results, then drives its turns frame by
 * frame. When the bot is on turn and the board is still, a shot is searched and planned, the
 * striker is sent to its place, the aim is shown wandering for the planned seconds, and the stroke
 * is played. ShootData holds the plan between frames, and null means that none is running.
 */
using ZuvoGamesTavrine;
using static Carrom.Match;

namespace Carrom;

/// <summary>Plays the computer's seat: plans a shot, is seen to place and aim like a person, and strikes.</summary>
public sealed class CCarromAIManager : Component
{
    private const float ArrowFollow = 0.25f;
    private const float PullPerSpeed = 0.05f;
    private const float LeastPull = 1.5f;
    private const int RememberedMatches = 5;

    private AIShootData? ShootData;
    private float BotShootTimer;
    private float gameTime;

    public int aiLevel { get; set; } = AILevels.EASY;

    public CarromAIProbability[] aiProbability { get; } = [.. CarromAIProbability.Defaults];

    protected override void OnFirstFrame()
    {
        if (Hub is null)
            return;
        // Rows replace the defaults by index, so levels without a row keep theirs and surplus rows
        // are ignored.
        foreach (var (level, row) in CServerValues.Instance.aiParamsCarrom.data.Take(aiProbability.Length).Index())
            aiProbability[level] = new(row.ss, row.ms, row.hs, row.bp, row.ssel);
        var isNewcomer = Prefs.GetInt(HubPrefs.MatchesPlayed) < Hub.easyAIGameCount;
        // With no stored result, the remembered matches are written as lost, which makes Choose
        // return VERY_EASY.
        if (!IsJackpot && !isNewcomer && !Prefs.Has(ResultKey(0)))
        {
            for (var matchesAgo = 0; matchesAgo < RememberedMatches; matchesAgo++)
                Prefs.SetBool(ResultKey(matchesAgo), false);
        }
        aiLevel = AILevels.Choose(IsJackpot, isNewcomer, HasWon(0), HasWon(1), HasWon(2));

        static string ResultKey(int matchesAgo) => $"CarromMatch{matchesAgo}";
        static bool HasWon(int matchesAgo) => Prefs.GetBool(ResultKey(matchesAgo));
    }

    protected override void OnFrame()
    {
        OnAIMoveUpdate();
        gameTime += Time.Delta;
    }

    private void OnAIMoveUpdate()
    {
        // Dropping the plan here makes the bot's next turn start with a fresh search.
        if (!Seats.CurrentPlayerTurn.IsBOTAI || !Game.ShootState.IsOpen || Game.ShootState.Returns.IsGliding)
            ShootData = null;
        else if (ShootData is null)
            StartBotturn();
        else if ((BotShootTimer += Time.Delta) < ShootData.Seconds)
            ShowAim(ShootData.AimAt(BotShootTimer));
        else
            BotShoot(ShootData);
    }

    private void StartBotturn()
    {
        ShootData = new AIShootData(new ShotSearch(Physics, Seats.CurrentPlayerTurn).Choose(), Rng.Source);
        BotShootTimer = 0;
        Game.StrikerPadRef.SetStrikerTargetPosition(ShootData.TargetPocketData.StrikerPosition.X);
    }

    private static void ShowAim(Vector2 velocity)
    {
        if (velocity == Vector2.Zero)
            return;
        var aim = Game.Aim;
        // Each frame covers a quarter of what remains: a pull going from 0 to 2 shows 0.5, then
        // 0.875. Speeds below 30 are shown with the least pull of 1.5.
        aim.Show(
            Quaternion.Slerp(aim.Rotation, Maths.AngleAxis(Board.Yaw(velocity), Vector3.UnitY), ArrowFollow),
            float.Lerp(aim.Pull, Math.Max(velocity.Length() * PullPerSpeed, LeastPull), ArrowFollow));
    }

    private void BotShoot(AIShootData plan)
    {
        // Long play can only raise the level, and the raised level is kept for later turns.
        aiLevel = AILevels.AfterPlaying(aiLevel, gameTime);
        // The stroke was computed from this exact place, so the striker is put there before it is
        // hit.
        Physics.Striker.Position = plan.TargetPocketData.StrikerPosition;
        Game.ShootState.Shoot3D(plan.CheckAIShotOutput(aiProbability[aiLevel], Rng.Source));
    }
}
