/*
 * Awake links each step's onEnd to the next step's start, so enabling starts only the first, and
 * disabling stops them all, whether reached or not.
 */
namespace Skirmish.Game;

/// <summary>Plays its steps one after another whenever it is enabled.</summary>
public sealed class MenuAnimation : Component
{
    public List<Homebrew.Animation> animations = [];

    protected override void Awake()
    {
        foreach (var (earlier, later) in animations.Zip(animations.Skip(1)))
            earlier.onEnd += later.StartAnimation;
    }

    protected override void OnEnable() => animations.FirstOrDefault()?.StartAnimation();

    protected override void OnDisable() => animations.ForEach(step => step.StopAnimation());
}
