namespace Skirmish.Game;

/// <summary>Shows a panel by playing its clip, and hides it by playing the same clip backwards.</summary>
public sealed class SubscriptionTermsAnimation : Component
{
    public const string STATE = "PanelShowing";
    public const string SPEED_KEY = "Speed";

    /// <summary>Stands for the first layer that holds the state.</summary>
    const int LAYER_KEY = -1;

    /// <summary>Raised at the clip's first and last frame; a hide therefore ends with the first.</summary>
    public Action? OnShowStart, OnShowEnd;
    public float Speed = 1;
    readonly int hash = Animator.Hash(STATE);
    Animator animator = null!;
    bool active;

    public bool IsShown => active;

    protected override void Awake() => animator = Get<Animator>();

    /// <summary>Toggles the panel.</summary>
    public void Active()
    {
        active = !active;
        animator.SetFloat(SPEED_KEY, active ? Speed : -Speed);
        animator.Play(hash, LAYER_KEY, active ? 0 : 1);
    }

    public void ShowStart() => OnShowStart?.Invoke();

    public void ShowEnd() => OnShowEnd?.Invoke();
}
