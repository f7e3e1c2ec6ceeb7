namespace Skirmish.Game;

/// <summary>A step that shows its object and ends at once. Stopping hides the object again.</summary>
public sealed class EnableAnimation : Homebrew.Animation
{
    public override void StartAnimation()
    {
        Owner.SetActive(true);
        OnEnd();
    }

    public override void StopAnimation() => Owner.SetActive(false);
}

/// <summary>A step that shows its object and then takes game time. Stopping leaves it where it is.</summary>
public abstract class TimedAnimation : Homebrew.Animation
{
    Sequence? running;

    public override void StartAnimation()
    {
        Owner.SetActive(true);
        RestartSequence(ref running, Run());
    }

    public override void StopAnimation() => running?.Stop();

    protected abstract IEnumerable<Wait> Run();
}

/// <summary>A step that fills an image from empty to full.</summary>
public sealed class FillAnimation : TimedAnimation
{
    public required Image fillImage;
    public float fillSpeed;

    protected override IEnumerable<Wait> Run()
    {
        fillImage.FillAmount = 0;
        while (fillImage.FillAmount < 1)
        {
            fillImage.FillAmount += fillSpeed * Time.Delta;
            yield return Wait.Frame;
        }
        OnEnd();
    }
}

/// <summary>A step that moves an element at a steady speed. It ends in the same place at any frame rate.</summary>
public sealed class LinearAnimation : TimedAnimation
{
    public required UiRect rectTransform;
    public float startParameter, endParameter;
    public Vector2 speedParamter, startPosition;

    protected override IEnumerable<Wait> Run()
    {
        rectTransform.Position = startPosition;
        for (float clock = startParameter; clock < endParameter;)
        {
            clock = Math.Min(clock + Time.Delta, endParameter);
            rectTransform.Position = startPosition + speedParamter * (clock - startParameter);
            yield return Wait.Frame;
        }
        OnEnd();
    }
}
