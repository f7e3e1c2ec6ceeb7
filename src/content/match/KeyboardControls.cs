namespace Skirmish.Content;

/// <summary>
/// Keyboard and mouse. A free cursor belongs to the menus, so the buttons act only while it is locked.
/// </summary>
static class KeyboardControls
{
    public static Template For(Match match) => new("KeyboardControls", () =>
    {
        var controls = new SceneObject("Controls").With(new PCInputController(), new ScoreKey(match.Stats));
        var trigger = controls.Add(new HeldTrigger(match.ShotButton));
        return controls.With(new InputMouseButtonController
        {
            OnLeftMouseDown = WhileLocked(trigger.Pull),
            OnLeftMouseUp = trigger.Release,
            OnRightMouseClick = WhileLocked(controls.Add<Weapon_AimStateManager>().SelectModeAim),
        });
    });

    static Action WhileLocked(Action action) => () =>
    {
        if (Input.CursorLocked)
            action();
    };

    /// <summary>
    /// Tells every physics step whether to fire, so that the weapon of the next life hears it too, and a click that
    /// falls between two steps still is a shot.
    /// </summary>
    sealed class HeldTrigger(Player_ShotButton shot) : Component
    {
        bool isPulled, wasPulled;

        public void Pull() => isPulled = wasPulled = true;

        public void Release() => isPulled = false;

        protected override void Step()
        {
            shot.Press(isPulled || wasPulled);
            wasPulled = false;
        }
    }

    /// <summary>Shows the score table while Tab is held.</summary>
    sealed class ScoreKey(StatsManager stats) : Component
    {
        protected override void Update()
        {
            if (Input.IsHeld(Key.Tab) && Input.CursorLocked)
                stats.ActiveMenu();
            else if (Input.WasReleased(Key.Tab))
                stats.DeactiveMenu();
        }
    }
}
