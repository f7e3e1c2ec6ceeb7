using System.Diagnostics;

namespace Skirmish.Playtest;

/// <summary>What one whole match on autopilot costs, with nothing holding the frame rate back.</summary>
/// <param name="BytesPerFrame">Managed memory allocated.</param>
/// <param name="PeakMB">The most resident memory of the whole run.</param>
/// <param name="ReloadMs">From the click that leaves the match behind to the next menu's first frame.</param>
sealed record Benchmark(
    int Frames, double MeanMs, double P99Ms, double WorstMs, long BytesPerFrame, long PeakMB, double ReloadMs)
{
    public static Benchmark Run(Driver driver)
    {
        driver.EnterMatch();
        var results = StartStatsManager.Instance;
        List<double> frames = new(capacity: 1 << 15);
        long allocated = GC.GetTotalAllocatedBytes(precise: true);
        while (!results.IsActiveMenu && !driver.HasQuit)
        {
            long began = Stopwatch.GetTimestamp();
            driver.FightFrame();
            frames.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        double reload = TimeReload(driver);

        frames.Sort();
        return new(
            frames.Count, Math.Round(frames.Average(), 3), Math.Round(frames[frames.Count * 99 / 100], 3),
            Math.Round(frames[^1], 3), allocated / frames.Count, Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            Math.Round(reload, 1));
    }

    static double TimeReload(Driver driver)
    {
        driver.Fight(1);
        while (true)
        {
            driver.Wait(3);
            string button = Array.Find(["OfferCloseButton", "RankUpButton"], driver.CanClick) ?? "NextButton";
            long began = Stopwatch.GetTimestamp();
            driver.Click(button);
            driver.RunFrame();
            if (!GameManager.Instance.IsRunGame)
                return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }
    }
}
