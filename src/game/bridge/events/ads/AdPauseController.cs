namespace Skirmish.Game;

public sealed partial class ZelEvents
{
    /// <summary>
    /// Stops time and sound while an interstitial is on screen. The close restores the pause it found.
    /// </summary>
    public static class PauseController
    {
        static float previousTimeScale = 1;
        static bool previousAudioListenerPauseState;

        /// <summary>An interstitial is on screen.</summary>
        public static bool needToPause { get; private set; }

        public static void Init()
        {
            Ad.Interstitial.Impression += PauseApp;
            Ad.Interstitial.Closed += ResumeApp;
        }

        public static void PauseApp()
        {
            if (!needToPause)
                previousAudioListenerPauseState = Audio.Paused;
            if (!needToPause || Time.Scale > 0)
                previousTimeScale = Time.Scale;
            needToPause = true;
            Time.Scale = 0;
            Audio.Paused = true;
        }

        public static void ResumeApp()
        {
            if (!needToPause)
                return;
            needToPause = false;
            if (Time.Scale == 0)
                Time.Scale = previousTimeScale;
            Audio.Paused = previousAudioListenerPauseState;
        }

        /// <summary>Stops time again whenever something starts it, until the ad closes.</summary>
        public static IEnumerable<Wait> SetPauseIfNecessery()
        {
            while (needToPause)
            {
                if (Time.Scale > 0)
                    PauseApp();
                yield return Wait.Frame;
            }
        }
    }
}
