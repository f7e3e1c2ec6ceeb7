using System.Diagnostics;
using static SDL.SDL3;

namespace Skirmish.Desktop;

/// <summary>Measures frames on the real clock and holds them to a rate.</summary>
sealed class FrameClock
{
    const int IdleMilliseconds = 50;

    readonly Stopwatch watch = Stopwatch.StartNew();
    double frameBegan, frameDue;

    double Now => watch.Elapsed.TotalSeconds;

    /// <summary>The seconds since the last frame began.</summary>
    public double NextFrame()
    {
        double before = frameBegan;
        frameBegan = Now;
        return frameBegan - before;
    }

    /// <summary>Whether the next frame's turn has already come.</summary>
    public bool IsBehind(int framesPerSecond) => framesPerSecond <= 0 || Now >= frameDue + 1.0 / framesPerSecond;

    /// <summary>Waits for the next frame's turn. A late frame moves the beat; none hurries after it.</summary>
    public void Hold(int framesPerSecond)
    {
        if (framesPerSecond <= 0)
            return;
        double now = Now;
        frameDue = Math.Max(frameDue + 1.0 / framesPerSecond, now);
        SDL_DelayPrecise((ulong)((frameDue - now) * 1e9));
    }

    /// <summary>Lets a moment pass without a frame.</summary>
    public void Idle() => Thread.Sleep(IdleMilliseconds);
}
