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

    /// <summary>Keeps saying "fire" while it is pulled, so that the weapon of the next life hears it too.</summary>
    sealed class HeldTrigger(Player_ShotButton shot) : Component
    {
        bool isPulled;

        public void Pull() => shot.Press(isPulled = true);

        public void Release() => shot.Press(isPulled = false);

        protected override void Update()
        {
            if (isPulled)
                Pull();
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
