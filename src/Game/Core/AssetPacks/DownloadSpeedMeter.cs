/*
 * Measure loops without end, refreshing kbpsSpeed after each probe and then pausing, so whoever
 * runs it must also stop it.
 */
namespace ZuvoGamesTavrine;

/// <summary>Estimates the download speed by timing a small page again and again.</summary>
internal sealed class DownloadSpeedMeter
{
    private const float SecondsBetweenMeasurements = 2;
    private const double ShortestSeconds = 0.001;

    public string kbpsSpeed { get; private set; } = "";

    public IEnumerator<Wait> Measure()
    {
        while (true)
        {
            double started = Time.Real;
            var page = ConnectionProbe.Send();
            yield return Wait.Until(() => page.IsDone);
            // For example, 50,000 bytes in 0.5 seconds give "100 kb/s "; the lower limit prevents
            // a division by zero.
            kbpsSpeed = $"{page.Bytes.Length / Math.Max(Time.Real - started, ShortestSeconds) / 1000:0} kb/s ";
            yield return Wait.Seconds(SecondsBetweenMeasurements);
        }
    }
}
