namespace Skirmish.Content;

/// <summary>What a screen does as it comes and goes.</summary>
public static class Showing
{
    const float AppearSeconds = 0.16f;

    extension(SceneObject screen)
    {
        /// <summary>A screen also counts as hidden when it goes with its scene.</summary>
        public SceneObject WhileShown(Action? shown = null, Action? hidden = null) =>
            screen.With(new Visibility(shown, hidden));

        /// <summary>Hides something else, which goes on running, for as long as it is shown.</summary>
        public SceneObject Covering(Fader beneath) =>
            screen.WhileShown(() => beneath.Alpha = 0, () => beneath.Alpha = 1);

        /// <summary>Keeps time still even when an ad, which found the match running, closes over the screen.</summary>
        public SceneObject HoldingTime() => screen.With(new TimeHolder());

        public SceneObject OnEscape(ESCManager.Esc back) =>
            screen.WhileShown(() => ESCManager.esc += back, () => ESCManager.esc -= back);

        /// <summary>
        /// Fades in and settles whenever it is shown, also while game time is stopped. Of a dialog only the panel
        /// does, so that the dimmed level never flashes between two screens.
        /// </summary>
        public SceneObject Appearing()
        {
            var panel = screen.FindBelow("Panel") ?? screen;
            panel.With(new Fader(), new Animator([new(Entrance("Appear"))]) { RealTime = true });
            return screen;
        }
    }

    /// <summary>It never is quite transparent, so the screen takes clicks from its first frame.</summary>
    public static AnimationClip Entrance(string name) => new AnimationClip(name, AppearSeconds)
        .Drive<Fader>(AnimationClip.Self, (fader, alpha) => fader.Alpha = alpha, (0, 0.1f), (AppearSeconds, 1))
        .Scale(AnimationClip.Self, (0, 1.04f), (AppearSeconds, 1));

    sealed class TimeHolder : Component
    {
        protected override void Update() => Time.Scale = 0;
    }

    sealed class Visibility(Action? shown, Action? hidden) : Component
    {
        protected override void OnEnable() => shown?.Invoke();

        protected override void OnDisable() => hidden?.Invoke();
    }
}
