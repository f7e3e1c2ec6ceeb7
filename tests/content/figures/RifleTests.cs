/*
 * Drives a real match to check how the rifle aims and what its shots leave behind. The constructor
 * brings the game into a match, and xUnit builds a new instance for each test, so neither test
 * sees the other's shots.
 */
using Skirmish.Playtest;

namespace Skirmish.Tests;

/// <summary>The player's rifle in the real game.</summary>
public sealed class RifleTests : IDisposable
{
    readonly Driver game = new(new());

    public RifleTests()
    {
        game.Wait(2);
        game.EnterMatch();
        game.Wait(1);
    }

    [Fact]
    public void The_dot_stays_in_the_middle_of_the_view_through_a_burst()
    {
        game.Tap(Key.MouseRight);
        game.Wait(1);
        game.Key(Key.MouseLeft, down: true);
        game.Wait(0.6);
        // The sight is taken from the dot's space to the world and then into the camera's. There
        // the Z of the unit vector is the cosine of the angle off the view's axis.
        var view = Camera.Newest!.Owner;
        var dot = view.ToLocal(view.FindBelow("Dot")!.ToWorld(Rifle.Sight));
        Assert.InRange(game.State().Player!.Bullets, 20, 25);
        Assert.InRange(float.RadiansToDegrees(MathF.Acos(dot.Normalized.Z)), 0, 0.4f);
    }

    [Fact]
    public void A_shot_into_the_ground_throws_up_an_effect_that_clears_itself_away()
    {
        var view = Camera.Newest!.Owner;
        // A pitch of 90 degrees points the view straight down, so an effect that faces away from
        // the ground has a forward Y of 1.
        view.Rotation = Quaternion.FromAngles(90, 0, 0);
        view.FindBelow("Weapon")!.Get<Weapon>().FireOneShot();
        var effect = ParticleEmitter.Newest!.Owner;
        Assert.InRange(Vector3.Distance(effect.Position, view.Position), 1, 2);
        Assert.Equal(1, effect.Forward.Y, 0.01);
        game.Wait(1);
        Assert.False(effect.Exists);
    }

    public void Dispose() => game.Dispose();
}
