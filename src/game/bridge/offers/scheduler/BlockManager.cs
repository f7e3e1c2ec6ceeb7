namespace Skirmish.Game;

/// <summary>Blocks the screen for a span of real time while a delayed offer is on its way.</summary>
public sealed class BlockManager : Component
{
    public float duration = 5;

    Sequence? block;

    public static event Action<bool>? OnActivateBlock;
    public static event Action? OnCallBlockOnDuration;

    public static void ActivateBlock(bool on) => OnActivateBlock?.Invoke(on);

    /// <summary>Starts the span, or starts it again.</summary>
    public static void CallBlock() => OnCallBlockOnDuration?.Invoke();

    protected override void OnEnable() => OnCallBlockOnDuration += Restart;

    protected override void OnDisable() => OnCallBlockOnDuration -= Restart;

    void Restart() => RestartSequence(ref block, Block());

    IEnumerable<Wait> Block()
    {
        ActivateBlock(true);
        yield return Wait.RealSeconds(duration);
        ActivateBlock(false);
    }
}

/// <summary>Shows the object that covers the screen while it is blocked.</summary>
public sealed class BlockView : Component
{
    public SceneObject? view;

    protected override void OnEnable() => BlockManager.OnActivateBlock += Show;

    protected override void OnDisable() => BlockManager.OnActivateBlock -= Show;

    void Show(bool on) => view?.SetActive(on);
}
