namespace Skirmish.Game;

/// <summary>A weapon's sight ray, which reports when it comes to rest on a combatant and when it leaves.</summary>
public sealed class CheckAimEnemy : Component
{
    const float Range = 100;

    public required SceneObject sourceTransform;
    public bool isPlayer;
    public bool isCheckAim;
    bool lastCheckAim;
    Sequence? manager;

    /// <summary>The reports of the player's ray, for the crosshair.</summary>
    public static event Action<bool>? OnAimEnemyColor;

    public event Action<bool>? OnAimEnemy;

    protected override void OnEnable()
    {
        RestartSequence(ref manager, Repeat.EveryStep(Check));

        // The crosshair may still show the target that the player's last life had in its sights.
        if (isPlayer && !isCheckAim)
            OnAimEnemyColor?.Invoke(false);
    }

    void Check()
    {
        isCheckAim =
            Physics.Cast(sourceTransform.Position, sourceTransform.Forward, Range, out var hit, ignoring: Owner.Root)
            && Tags.IsCombatant(hit.Collider);
        if (isCheckAim == lastCheckAim)
            return;
        if (isPlayer)
            OnAimEnemyColor?.Invoke(isCheckAim);
        OnAimEnemy?.Invoke(isCheckAim);
        lastCheckAim = isCheckAim;
    }
}
