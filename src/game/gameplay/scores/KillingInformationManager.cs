/*
 * Turns deaths of bots and of the player into feed messages: it takes a panel from the pool, fills
 * it, and books its return.
 */
namespace Skirmish.Game;

/// <summary>The kill feed: a message that names the killer for every death.</summary>
public sealed class KillingInformationManager : Component
{
    public required Template messageTemplate;
    public required SceneObject killMessagePanel;

    protected override void OnEnable()
    {
        EnemyVitals.death += CreateMessage;
        PlayerVitals.death += CreateMessage;
    }

    protected override void OnDisable()
    {
        // The events are static, so a handler left on them would still be called after disabling.
        EnemyVitals.death -= CreateMessage;
        PlayerVitals.death -= CreateMessage;
    }

    void CreateMessage(int idKilled, int idKiller, bool isHeadShot)
    {
        var message = PoolManager.Instance.CreateIn<KillingInformationPanel>(killMessagePanel, messageTemplate);
        message.Show(EnemyInformationManager.Instance.GetName(idKiller), isHeadShot);
        // The delay equals the fade's length, so the panel goes back about when it has become
        // invisible.
        PoolManager.Instance.DestroyObj(message.Owner, KillingInformationPanel.LifeSeconds);
    }
}
