/*
 * Fills a pooled row of the score table, which PlayerScoreManager takes out anew on every refresh,
 * numbering the places from 1.
 */
namespace Skirmish.Game;

/// <summary>One row of the score table.</summary>
public sealed class ItemInfo : Component
{
    public required Label numberText, nameText, killText, deathText;
    public required Image avatarIcon;
    public required Color playerColor, enemyColor;

    public void SetInfo(int number, EnemyInfornation record)
    {
        numberText.Text = number.ToString();
        nameText.Text = record.name;
        killText.Text = record.kill.ToString();
        deathText.Text = record.death.ToString();
        avatarIcon.Sprite = record.Avatar;
        // The colour is set in both cases, because a reused row may have shown the other kind of
        // combatant.
        numberText.Color = nameText.Color = killText.Color = deathText.Color =
            record.isPlayer ? playerColor : enemyColor;
    }
}
