/*
 * Listens for bot deaths while enabled, passes over those that the player did not cause, and
 * otherwise shows the victim's name until a timer hides the banner.
 */
namespace Skirmish.Game;

/// <summary>The banner that names the bot the player has just killed.</summary>
public sealed class PlayerKillingInformationManager : Component
{
    const float ShownSeconds = 3;

    /// <summary>Holds a label named "KilledText".</summary>
    public required SceneObject playerMessage;
    Sequence? timerDeactive;

    protected override void OnEnable() => EnemyVitals.death += ShowMessage;

    protected override void OnDisable() => EnemyVitals.death -= ShowMessage;

    void ShowMessage(int idKilled, int idKiller, bool isHeadShot)
    {
        var registry = EnemyInformationManager.Instance;
        if (!registry.IsPlayer(idKiller))
            return;
        Log.Info(idKiller.ToString());
        playerMessage.FindBelow("KilledText")!.Get<Label>().Text = registry.GetName(idKilled);
        playerMessage.SetActive(true);
        // Stopping the pending hide gives a new kill its full time: after kills at 0 s and 2 s the
        // banner goes at 5 s, not at 3 s.
        timerDeactive?.Stop();
        timerDeactive = this.CallAfter(ShownSeconds, () => playerMessage.SetActive(false));
    }
}
