/*
 * Builds the player as a chain of nested objects, each of which owns one motion. The root turns
 * left and right and walks, Head pitches, Recoil takes the camera's kick, and View carries the
 * camera, the listener and the footfall motion. AddRifle continues the chain below View with sway,
 * breath, bob and kick down to the weapon, so the rifle follows whatever moves the eyes.
 * CharacterValues sits on the root and links the parts: Build fills in its look, movement and
 * weapon, and the others receive it as cv.
 */
namespace Skirmish.Content;

/// <summary>The player: a walking body, the eyes on top of it, and the rifle before them.</summary>
public static class Player
{
    /// <summary>With it 1,000 pixels of the mouse turn the view by 120 degrees.</summary>
    const float LookSensitivity = 1.2f;
    const float MostPitch = 80;

    /// <summary>
    /// These come before the states that use them, because static fields are initialised in the
    /// order they are written. The body's centre is half of the 1.8 height less BodyHeight, which
    /// puts the foot of the capsule BodyHeight below the root.
    /// </summary>
    static readonly Vector3 bodyCenter = new(0, 0.9f - Depot.BodyHeight, 0), eyes = new(0, 0.55f, 0);
    static readonly state standing = new(center: bodyCenter, camPos: eyes);
    /// <summary>
    /// Unlike standing it gives no camPos, so that stays at the default of state.
    /// </summary>
    static readonly state crouching = new("Crouch", center: bodyCenter);

    public static Template Template { get; } = new("Player", Build);

    static SceneObject Build()
    {
        var root = new SceneObject("Player");
        var head = root.AddChild("Head", eyes);
        var values = root.Add<CharacterValues>();
        root.With(new EnemyInfornation(), new PlayerVitals { obj = HitBoxes(root) });
        // Only the sideways turn belongs to the root. Pitch goes to the head, so the body stays
        // upright when the player looks up or down.
        values.mouseLook = root.Add(
            new MouseLook { axes = MouseLook.RotationAxes.MouseX, sensitivityX = LookSensitivity });
        values.playerMovement = root.Add(new Movement
        {
            controller = root.Add(new CharacterBody { Radius = 0.35f, Center = bodyCenter }),
            adjTrans = head,
            states = [standing with { name = "Run" }, standing, crouching],
            gravityCurve = new((0, 1), (1, 1.3f)),
        });
        root.Add(new Footsteps
        {
            cv = values,
            concrete = Sounds.ConcreteSteps,
            snow = Sounds.SnowSteps,
            jumpEnd = Sounds.Landings,
            theSource = root.Add(new SoundSource { Group = Sounds.Effects }),
            speedStep = 1.25f,
        });

        // The clamp of 80 degrees either way stops the view short of straight up and down. Recoil
        // is a child of the head, so that the kick and the mouse do not write to the same
        // rotation.
        var recoil = head.With(new MouseLook
        {
            axes = MouseLook.RotationAxes.MouseY,
            sensitivityY = LookSensitivity,
            minimumY = -MostPitch,
            maximumY = MostPitch,
        }).AddChild("Recoil");
        // The footfall clips move this object itself, and with it both the camera and the rifle
        // below.
        var view = recoil.AddChild("View").With(new ClipPlayer(RifleClips.CameraSteps), new WalkAnimationCharacter());
        view.Add(new FixThings
        {
            cam = view.Add(new Camera { FieldOfView = 70 }),
            listener = view.Add<SoundListener>(),
        });
        // Comes after the camera is added, since AddRifle fetches it from the view with Get.
        values.wep = AddRifle(root, values, recoil, view);
        return root;
    }

    /// <summary>Off until the spawn protection ends.</summary>
    static SceneObject HitBoxes(SceneObject root)
    {
        var body = root.AddChild("Body");
        // The tag is on this child, not on the root, and PlayerVitals holds the child as obj.
        body.Tag = Tags.Player;
        return body.With(new CapsuleCollider { Center = bodyCenter, Radius = 0.3f, Height = 1.8f, Enabled = false });
    }

    /// <summary>Each motion of the rifle has a pivot of its own, one below the other.</summary>
    static Weapon AddRifle(SceneObject root, CharacterValues values, SceneObject recoil, SceneObject view)
    {
        var sway = view.AddChild("Sway").With(
            new Delay { cv = values, amount = 0.004f, maxAmount = 0.012f, smooth = 7 },
            new TiltGun { cv = values, tilt = 2.5f });
        var breath = sway.AddChild("Breath");
        breath.Add(new Breath
        {
            cv = values,
            anim = breath.Add(new ClipPlayer(RifleClips.Breath, RifleClips.NoBreath)),
            breath = RifleClips.Breath,
            noBreath = RifleClips.NoBreath,
        });
        var bob = breath.AddChild("Bob");
        bob.Add(new WalkAnimation
        {
            cv = values,
            anim = bob.Add(new ClipPlayer(RifleClips.Idle, RifleClips.Walk)),
            idle = RifleClips.Idle,
            walk = RifleClips.Walk,
        });

        // Shots follow the view, so the rifle kicks about its dot, which then stays on the spot that they hit.
        var kick = bob.AddChild("Kick", Vector3.UnitZ * HeldRifle.EyeRelief);
        // Mount takes back the offset of Kick, so the weapon's poses are still measured from the
        // eye. AimPose plus Sight is (0, 0, 0.26), exactly the pivot of Kick, which is why the dot
        // stays put while aiming.
        var holder = kick.AddChild("Mount", -kick.LocalPosition).AddChild("Weapon", HeldRifle.HipPose);
        var rifle = new HeldRifle(holder);
        // Just the shell's renderer is listed, so a skin leaves the fittings, magazine and hands
        // as they are.
        holder.Add(new SkinLoader
        {
            abstractProfileBase = Armoury.Profiles,
            skinnedObject = holder.Add(new SelectableWeapon { renderers = [rifle.Shell] }),
        });
        holder.Add(new CheckAimEnemy { sourceTransform = view, isPlayer = true });
        // The current field of view and pose start at their hip values, and 70 also matches the
        // camera's own setting; keep these equal, or the view jumps at the start. Camera kick and
        // rifle kick go to separate pivots.
        return holder.Add(new Weapon
        {
            isPlayer = true,
            mainEnemyObj = root,
            cv = values,
            anim = holder.Add(new ClipPlayer(RifleClips.Draw, RifleClips.Fire, RifleClips.Reload)),
            drawAnim = RifleClips.Draw,
            fireAnim = RifleClips.Fire,
            reloadAnim = RifleClips.Reload,
            localSource = holder.Add(new SoundSource { Group = Sounds.Effects, Clip = Sounds.Draw }),
            fireSound = Sounds.Shot,
            reloadSounds = Gear.ReloadSounds,
            muzzle = rifle.Flash.With(Gear.Flicker()),
            bulletGo = view,
            cam = view.Get<Camera>(),
            hipFov = 70,
            curFov = 70,
            aimFov = 48,
            hipPos = HeldRifle.HipPose,
            curPos = HeldRifle.HipPose,
            crouchPos = HeldRifle.CrouchPose,
            aimPos = HeldRifle.AimPose,
            camKB = recoil,
            wepKB = kick,
            minKB = 0.15f,
            maxKB = 0.45f,
            minKBSide = -0.3f,
            maxKBSide = 0.3f,
            returnSpeed = 7,
            magsLeft = Gear.Magazines,
        });
    }
}
