namespace Skirmish.Game;

/// <summary>Blocks aiming for a moment when the match view opens, so that the view does not jump.</summary>
public sealed class StartGameLockMouse : Component
{
    public float timerWait = 0.2f;

    protected override void OnEnable() => StartSequence(BlockAim(SpawnInputManager.Controls!));

    protected override void OnDisable() => StopSequences();

    IEnumerable<Wait> BlockAim(IControls controls)
    {
        controls.ResetInputs();
        controls.EnableAim = false;
        yield return Wait.Seconds(timerWait);
        controls.EnableAim = true;
    }
}
