namespace Skirmish.Game;

/// <summary>A combatant's badge: avatar and kills, a crown for the sole leader, and a flash when it dies.</summary>
public sealed class CharactersView : Component
{
    public required SceneObject crown;
    public required Image avatarIcon;
    public required Label killText;

    /// <summary>The colours of a bot's kill count and of the player's.</summary>
    public required Color placeColor, firstPlaceColor;
    public Image? deathImage;
    public float deathAnimationTime = 1;
    public Color colorAnimation = Color.White;
    int lastCountDeath;
    Sequence? flash;

    protected override void Start() => ShowDeath(0);

    public void ReviewInformation(EnemyInfornation record, bool isLeader)
    {
        if (deathImage != null && record.death > lastCountDeath)
        {
            RestartSequence(ref flash, Flash());
            lastCountDeath = record.death;
        }
        killText.Text = record.kill.ToString();
        killText.Color = record.isPlayer ? firstPlaceColor : placeColor;
        avatarIcon.Sprite = record.Avatar;
        crown.SetActive(isLeader);
    }

    IEnumerable<Wait> Flash()
    {
        for (float left = deathAnimationTime; left > 0; left -= Time.Delta)
        {
            ShowDeath(left / deathAnimationTime);
            yield return Wait.Frame;
        }
        ShowDeath(0);
    }

    void ShowDeath(float alpha) => deathImage?.Color = colorAnimation with { A = alpha };
}
