namespace ZuvoGamesTavrine;

/// <summary>The reward that a notification brings.</summary>
/// <param name="zorbe">Partner points, which the partner pays for <paramref name="morvantaEventCode"/>.</param>
public sealed record RewardStructure(
    int coins, int gems, int zorbe, string rank, string gameNameText, string dailyOrMonthlyText, int morvantaEventCode)
{
    public static RewardStructure Of(CNotification notification) => new(
        coins: Number(notification.notifParam1),
        gems: Number(notification.notifParam2),
        dailyOrMonthlyText: notification.notifParam3,
        rank: notification.notifParam4,
        gameNameText: notification.notifParam5,
        zorbe: Number(notification.notifParam6),
        morvantaEventCode: Number(notification.notifParam7));

    private static int Number(string text) => int.TryParse(text, out var value) ? value : 0;
}
