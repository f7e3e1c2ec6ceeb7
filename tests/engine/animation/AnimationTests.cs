/*
 * Plays short clips on a body with one arm and checks the pose after a known stretch of time. The
 * first tests drive a ClipPlayer through speed, rewinding, fading and layers, the later ones an
 * Animator through events and transitions. Time passes only while a test runs frames, so each
 * expected value follows from the seconds run so far.
 */
namespace Skirmish.Tests;

public sealed class AnimationTests : EngineTest
{
    readonly SceneObject body = new("Body");
    readonly SceneObject arm;

    /// <summary>
    /// The arm rests at height 1 and clip keys are offsets from rest, so a key of (4, 0, 0) puts it
    /// at (4, 1, 0).
    /// </summary>
    public AnimationTests() => arm = body.AddChild("Arm", new Vector3(0, 1, 0));

    static AnimationClip Slide(string name, float from, float to) =>
        new AnimationClip(name, 1).Move("Arm", (0, from, 0, 0), (1, to, 0, 0));

    [Fact]
    public void A_clip_moves_its_target_from_rest_and_stops_on_its_last_frame()
    {
        var player = body.Add(new ClipPlayer(Slide("out", 0, 4).Turn("Arm", (0, 0, 0, 0), (1, 0, 90, 0))));
        player["out"].Speed = 2;
        player.Play("out");
        RunSeconds(0.24);
        Assert.InRange(arm.LocalPosition.X, 1.7f, 2);
        player.Rewind("out");
        // At speed 2 this is 0.96 s of a clip one second long, so it still plays; one more frame
        // takes it over the end, where the arm keeps the last key.
        RunSeconds(0.48);
        Assert.True(player.IsPlaying);
        RunFrames();
        Assert.False(player.IsPlaying);
        Assert.Equal(new Vector3(4, 1, 0), arm.LocalPosition);
        Assert.Equal(90, arm.LocalAngles.Y, 0.01);
    }

    [Fact]
    public void Fading_every_frame_blends_once_and_lets_the_clip_run_without_allocating()
    {
        var player = body.Add(new ClipPlayer(Slide("a", -2, -2), Slide("b", 0, 4)) { DefaultWrap = Wrap.Loop });
        player.Play("a");
        Fade(5);
        Assert.InRange(arm.LocalPosition.X, -1, -0.9f);
        Assert.Equal(0, Allocation.Steady(() => Fade(14)));
        // Halfway between b's keys of 0 and 4. A fade that began anew with every call would hold b
        // near its start and a in the mix.
        Assert.Equal(2, arm.LocalPosition.X, 0.01);

        void Fade(int frames)
        {
            for (int i = 0; i < frames; i++, RunFrames())
                player.CrossFade("b");
        }
    }

    [Fact]
    public void A_higher_layer_overrides_a_lower_one_until_it_ends()
    {
        var player = body.Add(new ClipPlayer(Slide("over", 5, 5), Slide("base", 1, 1)) { DefaultWrap = Wrap.Loop });
        (player["over"].Layer, player["over"].Wrap) = (2, Wrap.Once);
        // Started first, yet it wins by its layer and not by the order of the calls. It plays
        // once, so after 0.5 + 0.6 = 1.1 s it is over and the looping base shows.
        player.Play("over");
        player.Play("base");
        RunSeconds(0.5);
        Assert.Equal(5, arm.LocalPosition.X);
        RunSeconds(0.6);
        Assert.Equal(1, arm.LocalPosition.X);
    }

    [Theory]
    [InlineData(false, 1, 0, "first middle last", 1)]
    [InlineData(false, -1, 1, "last middle first", 0)]
    [InlineData(true, 1, 0, "first middle last first middle", 0.9)]
    [InlineData(true, -1, 1, "last middle first last middle", 0.1)]
    public void Events_come_in_the_direction_of_play_while_game_time_stands_still(
        bool loops, float speed, float from, string expected, float value)
    {
        var panel = body.Add<Panel>();
        // The events are added out of time order, so the order heard comes from their times and
        // the direction of play.
        var clip = new AnimationClip("Show", 1)
            .Drive<Panel>(AnimationClip.Self, (p, alpha) => p.Alpha = alpha, (0, 0), (1, 1))
            .Raise<Panel>(1, p => p.Heard.Add("last"))
            .Raise<Panel>(0, p => p.Heard.Add("first"))
            .Raise<Panel>(0.5f, p => p.Heard.Add("middle"));
        var animator = body.Add(new Animator([new(clip, loops, "Speed")]) { RealTime = true });
        // With game time stopped, only RealTime lets the animator go on.
        Time.Scale = 0;
        animator.SetFloat("Speed", speed);
        animator.Play(Animator.Hash("Show"), -1, from);
        // 1.8 s is one round and 0.8 of the next: looping forward gives first, middle, last, then
        // first and middle again. Alpha is then 0.9 and not 0.8, as it does not run evenly between
        // its keys.
        RunSeconds(1.8);
        Assert.Equal(expected, string.Join(' ', panel.Heard));
        Assert.Equal(value, panel.Alpha, 0.01);
    }

    [Fact]
    public void Transitions_wait_for_their_conditions_and_use_up_their_trigger()
    {
        var animator = body.Add(new Animator(
            [new(new AnimationClip("Idle", 1), Loops: true), new(Slide("Pulse", 3, 3))],
            new(null, "Pulse") { Trigger = "Activate", When = a => a.GetInt("Timer") > 0 },
            new("Pulse", "Idle") { AtEnd = true, FadeSeconds = 0.1f }));
        animator.SetTrigger("Activate");
        // The trigger is set but Timer is still 0, so Idle stays and the trigger is kept until the
        // condition holds too.
        RunFrames();
        Assert.Equal("Idle", animator.StateName);
        animator.SetInt("Timer", 5);
        RunSeconds(0.9);
        Assert.Equal(("Pulse", 3), (animator.StateName, arm.LocalPosition.X));
        // Makes 1.2 s in all: Pulse ends after 1 s and fades for 0.1 s. Timer is still 5, so only
        // the spent trigger keeps Pulse from starting again.
        RunSeconds(0.3);
        Assert.Equal(("Idle", 0), (animator.StateName, arm.LocalPosition.X));
    }

    sealed class Panel : Component
    {
        public float Alpha { get; set; }
        public List<string> Heard { get; } = [];
    }
}
