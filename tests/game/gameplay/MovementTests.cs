/*
 * Tests walking, jumping, looking, footsteps and the choice of body animation. The constructor
 * puts a walker of its own on ArenaTest's empty floor and lets it settle; no combatants are
 * spawned. Input comes from the inherited FakeControls, and tests compare positions, angles or
 * heard sounds after a fixed time. The animation test does not use the walker: it fills
 * CharacterValues by hand and reads what PlayerAnimations makes of it.
 */
namespace Skirmish.Tests;

public class MovementTests : ArenaTest
{
    readonly Movement movement;

    public MovementTests()
    {
        var body = new SceneObject("Walker") { Position = new(0, 1, 0) };
        movement = body.Add(new Movement
        {
            controller = body.Add<CharacterBody>(),
            states = [new(), new(camPos: Vector3.UnitY), new()],
            adjTrans = body.AddChild("Eyes"),
            gravityCurve = new((0, 1), (1, 2)),
        });
        // The walker starts above the floor and must have landed before a test takes its start
        // position or asks for a jump.
        RunSeconds(0.5);
    }

    [Fact]
    public void A_jump_peaks_after_four_tenths_and_keeps_the_direction_it_left_the_ground_with()
    {
        var start = movement.Owner.Position;
        Controls.Hold(Vector2.UnitY);
        InputFeed.Key(Key.Space, true);
        // The jump starts with the forward direction held; what is held from now on must not
        // matter.
        RunFrames();

        Controls.Hold(Vector2.UnitX);
        // A second jump request in the air must not lift the walker again.
        movement.RunJump();
        RunSeconds(0.38);
        // After 0.4 seconds in total the walker is 1.52 m up and 2.4 m along z, so it kept 6 m per
        // second forwards. The sideways input would show up as a shift in x.
        Assert.True(Vector3.Distance(start + new Vector3(0, 1.52f, 2.4f), movement.Owner.Position) < 0.05f);

        // One second after take-off it is back on the ground.
        RunSeconds(0.6);
        Assert.True(movement.controller.IsGrounded);
    }

    [Fact]
    public void A_jump_from_a_crouch_only_stands_up()
    {
        movement.state = Stance.Crouching;

        movement.RunJump();
        // Three frames are enough for a jump to leave the ground, so being grounded shows that the
        // request was spent on standing up.
        RunFrames(3);

        Assert.Equal((Stance.Standing, true), (movement.state, movement.controller.IsGrounded));
    }

    [Fact]
    public void The_look_turns_the_body_and_limits_the_pitch()
    {
        // The body takes the yaw and the eyes the pitch. The eyes are a child of the body, so
        // their world rotation holds both.
        movement.Owner.Add(new MouseLook { axes = MouseLook.RotationAxes.MouseX });
        movement.adjTrans.Add(new MouseLook { axes = MouseLook.RotationAxes.MouseY });

        Controls.Hold(Vector2.Zero, aim: new(2, 10));
        RunFrames();

        // The aim of 2 turns the body by 30 degrees. The aim of 10 would pitch much further but
        // stops at 60 degrees, which reads as 300.
        Assert.True(Vector3.Distance(new(300, 30, 0), movement.adjTrans.Rotation.Angles) < 0.1f);
    }

    [Theory]
    [InlineData(Tags.Snow, "snow")]
    [InlineData(SceneObject.Untagged, "concrete")]
    public void Footsteps_follow_the_ground_and_a_landing_sounds_once(string ground, string step)
    {
        Scenes.Find("Floor")!.Tag = ground;
        var values = movement.Owner.Add(new CharacterValues { playerMovement = movement });
        // Lets CharacterValues take its first reading of the settled walker before Footsteps
        // begins to use it.
        RunFrames();
        movement.Owner.Add(new Footsteps
        {
            cv = values,
            concrete = [Silent("concrete")],
            snow = [Silent("snow")],
            jumpEnd = [Silent("landing")],
            theSource = movement.Owner.Add<SoundSource>(),
        });

        Controls.Hold(Vector2.UnitY);
        RunSeconds(0.7);
        // Standing still before the jump keeps further steps from slipping in between the fourth
        // step and the landing.
        Controls.Hold(Vector2.Zero);
        movement.RunJump();
        // A jump lasts less than a second, so the landing falls well inside this time.
        RunSeconds(1.5);

        Assert.Equal([step, step, step, step, "landing"], Heard.Take(5));
        Assert.Single(Heard, "landing");
    }

    [Theory]
    [InlineData(0, 0, false, 0, "", "idleStand", 0)]
    [InlineData(1, 0, false, 0.05f, "", "idleStand", 0)]
    [InlineData(1, 0, false, 1, "Forward ", "walkFw", 0)]
    [InlineData(1, 1, false, 1, "Forward Right ", "walkFw", 45)]
    [InlineData(-1, 1, false, 1, "Backward Right ", "walkBw", -45)]
    [InlineData(0.05f, -1, false, 1, "Left ", "walkLeft", 0)]
    [InlineData(1, -1, true, 1, "Forward Left ", "run", -45)]
    public void The_third_person_body_takes_the_clip_and_the_turn_of_the_way_it_walks(
        float ahead, float aside, bool running, float speed, string label, string clip, float yaw)
    {
        var model = new SceneObject("Model");
        // The order matters: names[3..] below skips fire, aim and reload and leaves the movement
        // clips.
        string[] names = ["fire", "aim", "reload", "idleStand", "run", "walkFw", "walkBw", "walkLeft", "walkRight"];
        var clips = names.ToDictionary(name => name, name => new AnimationClip(name, 1));
        var anim = model.Add(new ClipPlayer([.. clips.Values]));
        var cv = model.Add(
            new CharacterValues { ver = ahead, hor = aside, running = running, velMag = speed, velPercent = 0.7f });
        var body = model.Add(new PlayerAnimations
        {
            cv = cv,
            anim = anim,
            muzzle = model.AddChild("Muzzle"),
            fire = clips["fire"],
            aim = clips["aim"],
            reload = clips["reload"],
            idleStand = clips["idleStand"],
            run = clips["run"],
            walkFw = clips["walkFw"],
            walkBw = clips["walkBw"],
            walkLeft = clips["walkLeft"],
            walkRight = clips["walkRight"],
        });
        RunFrames(2);

        // The walking or running clip in use is recognised by its speed, which is set to
        // velPercent, here 0.7.
        string sped = string.Join(' ', names[3..].Where(name => anim[name].Speed == cv.velPercent));
        // Idling leaves no clip at that speed, hence the empty text. A speed or an input of 0.05
        // counts as none. On diagonals the body turns 45 degrees, and the other way when walking
        // backwards: back and right gives -45.
        Assert.Equal((label, clip == "idleStand" ? "" : clip, yaw), (body.dir, sped, body.delta));
    }
}
