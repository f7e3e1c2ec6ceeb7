/*
 * Puts up the streak's count with an icon, then takes both down by a delayed call to Hide.
 * ComboManager calls ShowCombo only when the streak earns experience, which by its default table
 * starts at the second kill.
 */
namespace Skirmish.Game;

/// <summary>Shows the length of the streak for a moment after each of its kills.</summary>
public sealed class ComboView : Component
{
    const float ShownSeconds = 1;

    public required Label comboCountText;
    public required Image comboHeadImage, comboCommonImage;

    protected override void Start() => Hide();

    public void ShowCombo(int comboCount, bool isHeadShot)
    {
        comboCountText.Text = comboCount.ToString();
        comboCountText.Owner.SetActive(true);
        // Both icons are set, as the other one may still be up from the kill before.
        comboHeadImage.Owner.SetActive(isHeadShot);
        comboCommonImage.Owner.SetActive(!isHeadShot);
        this.CallAfter(ShownSeconds, Hide);
    }

    void Hide()
    {
        comboCountText.Owner.SetActive(false);
        comboHeadImage.Owner.SetActive(false);
        comboCommonImage.Owner.SetActive(false);
    }
}
