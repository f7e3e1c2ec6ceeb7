namespace Skirmish.Game;

/// <summary>Lets the weapon rise and fall with the player's breath, which is held while aiming.</summary>
public sealed class Breath : Component
{
    public required CharacterValues cv;
    public required ClipPlayer anim;
    public required AnimationClip breath, noBreath;

    protected override void Start() => anim.DefaultWrap = Wrap.Loop;

    protected override void Update() => anim.CrossFade((cv.aiming ? noBreath : breath).Name);
}
