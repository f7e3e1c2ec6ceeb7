namespace Skirmish.Game;

/// <summary>Nods the camera with each step, left and right in turn, and harder to the side of a strafe.</summary>
public sealed class WalkAnimationCharacter : Component
{
    CharacterBody character = null!;
    ClipPlayer anim = null!;

    /// <summary>Whether the next step is the left one.</summary>
    bool left = true;

    protected override void Start() => (character, anim) = (Owner.TryGetAbove<CharacterBody>()!, Get<ClipPlayer>());

    protected override void Update()
    {
        var move = SpawnInputManager.Controls!.Move;
        if (!character.IsGrounded || move == Vector2.Zero || anim.IsPlaying)
            return;
        if (left)
            anim.CrossFade(move.X < 0 ? "WalkLeftStref" : "WalkLeft");
        else
            anim.CrossFade(move.X > 0 ? "WalkRightStref" : "WalkRight");
        left = !left;
    }
}
