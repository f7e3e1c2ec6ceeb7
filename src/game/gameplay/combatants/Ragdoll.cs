/*
 * A held body is kinematic and weightless, so the animation can place it; a released one obeys
 * physics. Release also makes the colliders solid, as triggers would let the body sink through the
 * ground.
 */
namespace Skirmish.Game;

/// <summary>Switches a character model between following its animation and falling freely.</summary>
static class Ragdoll
{
    public static void Hold(List<RigidBody> bodies) => bodies.ForEach(body => Simulate(body, false));

    public static void Release(SceneObject model)
    {
        // Either component may be missing; one that is present goes first, so it no longer drives
        // the model.
        model.TryGet<PlayerAnimations>()?.Destroy();
        model.TryGet<ClipPlayer>()?.Destroy();
        model.GetAllBelow<RigidBody>().ForEach(body => Simulate(body, true));
        model.GetAllBelow<Collider>().ForEach(collider => collider.IsTrigger = false);
    }

    static void Simulate(RigidBody body, bool simulated) =>
        (body.UseGravity, body.IsKinematic) = (simulated, !simulated);
}
