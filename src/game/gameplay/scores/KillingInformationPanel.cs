/*
 * Shows the killer's name with the icon for the kind of kill, and starts the fade that runs until
 * the panel is invisible.
 */
namespace Skirmish.Game;

/// <summary>One message of the kill feed, which fades over its whole life.</summary>
public sealed class KillingInformationPanel : Component
{
    public const float LifeSeconds = 3;

    public required Label killerName;
    public required SceneObject killImage, headShotKillImage;
    public required Fader canvasGroup;

    public void Show(string killer, bool isHeadShot)
    {
        killerName.Text = killer;
        killImage.SetActive(!isHeadShot);
        headShotKillImage.SetActive(isHeadShot);
        StartSequence(Fade());
    }

    IEnumerable<Wait> Fade()
    {
        // Alpha is set back to 1 because a reused panel ended its last fade at about 0; halfway,
        // after 1.5 s, it is near 0.5.
        for (canvasGroup.Alpha = 1; canvasGroup.Alpha > 0; canvasGroup.Alpha -= Time.Delta / LifeSeconds)
            yield return Wait.Frame;
    }
}
