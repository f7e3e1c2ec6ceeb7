/*
 * On each enabling, the match's experience goes into the stored rank, with the bar's position and
 * the insignia read once before and once after. The two insignia go to the images, and the two
 * positions steer the tweens.
 */
namespace Skirmish.Game;

/// <summary>Adds the match's experience when the rank-up screen opens, and shows the bar running over.</summary>
public sealed class ExperienceController : Component
{
    const float MAX_PERCENT = 1, MIN_PERCENT = 0;

    public Image? imageAnimation, previousRankImage, nextRankImage;
    public float animationTime = 1;

    float startValue, finishValue;
    Sprite? startIcon, finishIcon;

    protected override void OnEnable()
    {
        Init();
        Refresh();
        Animate();
    }

    public void FillAmount(float value) => imageAnimation?.FillAmount = value;

    void Init()
    {
        (startValue, startIcon) = (RankManager.CurrentExperiencePercent, RankManager.CurrentItem?.Icon);
        RankManager.AddExperience(PlayerScoreManager.Instance.FullXPCount());
        (finishValue, finishIcon) = (RankManager.CurrentExperiencePercent, RankManager.CurrentItem?.Icon);
    }

    void Refresh()
    {
        Show(previousRankImage, startIcon);
        Show(nextRankImage, finishIcon);
    }

    /// <summary>
    /// The second run waits for the length of the first, then starts from empty. With 0.7 before
    /// and 0.2 after, the bar goes from 0.7 to 1, then from 0 to 0.2.
    /// </summary>
    void Animate()
    {
        var run = new Tween(animationTime, RealTime: true);
        run.Play(this, startValue, MAX_PERCENT, FillAmount);
        (run with { Delay = animationTime }).Play(this, MIN_PERCENT, finishValue, FillAmount);
    }

    static void Show(Image? image, Sprite? icon)
    {
        if (image == null || icon == null)
            return;
        image.Sprite = icon;
        image.SetNativeSize();
    }
}
