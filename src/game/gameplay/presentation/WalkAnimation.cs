namespace Skirmish.Game;

/// <summary>Bobs the weapon at the pace of the walk.</summary>
public sealed class WalkAnimation : Component
{
    /// <summary>The speed at which the bob plays at its own pace.</summary>
    const float ClipPace = 6;

    public required CharacterValues cv;
    public required ClipPlayer anim;
    public required AnimationClip idle, walk;

    protected override void Start() => anim.DefaultWrap = Wrap.Loop;

    protected override void Update()
    {
        bool walks = cv.grounded && cv.velMag > 1 && !cv.running;
        if (walks)
            anim[walk.Name].Speed = cv.velMag / ClipPace;
        anim.CrossFade((walks ? walk : idle).Name);
    }
}
