/*
 * Pins down when components get their callbacks, when destroyed objects go, when a scene load
 * takes effect and when messages are delivered. Probe writes a line to the shared calls list for
 * each callback it receives, and a test compares that list with the exact sequence it expects.
 * Probes that only cause or watch something get a throwaway list, so their own callbacks don't
 * clutter the result. Several tests clear the list after placing probes, which leaves out the
 * lines from waking.
 */
namespace Skirmish.Tests;

public class LifeTests : EngineTest
{
    readonly List<string> calls = [];

    [Fact]
    public void A_template_is_built_and_placed_before_anything_wakes_in_creation_order()
    {
        var template = new Template("Thing", () =>
        {
            var root = new SceneObject("root");
            // This probe sits on the child but is created before the one on the root, so the
            // expected order shows that creation decides and not depth. Its x=3 line shows that
            // the root was already in place when it woke.
            root.AddChild("child").Add(new Probe("a", calls) { OnAwake = p => calls.Add($"x={p.Owner.Position.X}") });
            root.Add(new Probe("b", calls));
            calls.Add("built");
            return root;
        });

        template.Create(new Vector3(3, 0, 0), Quaternion.Identity);
        RunFrames();

        Assert.Equal(
            ["built", "a awake", "x=3", "a enable", "b awake", "b enable", "a start", "b start",
                "a update", "b update", "a step", "b step"],
            calls);
    }

    [Fact]
    public void A_component_wakes_only_when_its_object_first_is_active()
    {
        var parent = new SceneObject("parent").Hidden();
        parent.AddChild("child").Add(new Probe("a", calls));
        RunFrames();
        Assert.Empty(calls);

        // On and off again with no frame between: waking and enabling happen inside SetActive,
        // while Start needs a frame and so is missing from the expected list. The later switch-on
        // enables without a second awake.
        parent.SetActive(true);
        parent.SetActive(false);
        RunFrames();
        parent.SetActive(true);

        Assert.Equal(["a awake", "a enable", "a disable", "a enable"], calls);
    }

    [Fact]
    public void A_doomed_object_gets_no_more_callbacks_and_goes_at_the_end_of_the_frame()
    {
        Probe victim = null!;
        // The killer is placed first so that its Update precedes the victim's. The lambda reads
        // victim only when a frame runs, by which time the variable is set.
        Place(new Probe("killer", []) { OnUpdate = _ => victim.Owner.Destroy() });
        victim = Place(new Probe("victim", calls));
        Place(new Probe("witness", []) { OnUpdate = _ => calls.Add($"exists={victim.Exists}") });
        calls.Clear();

        RunFrames(2);

        // Start runs before the first Update, so the victim still gets it, but its own Update is
        // dropped. The witness sees it alive later in that frame, and gone in the second.
        Assert.Equal(["victim start", "exists=True", "victim disable", "victim destroy", "exists=False"], calls);
    }

    [Fact]
    public void An_exception_in_a_callback_is_logged_and_the_frame_goes_on()
    {
        Place(new Probe("thrower", []) { OnUpdate = _ => throw new InvalidOperationException("boom") });
        Place(new Probe("next", calls));

        RunFrames();

        Assert.Contains("next update", calls);
        Assert.Contains((LogLevel.Exception, "InvalidOperationException: boom"), Lines);
        Assert.Single(Faults);
        Faults.Clear();
    }

    [Fact]
    public void A_load_takes_effect_between_frames_and_spares_what_is_kept()
    {
        Boot(new("First", () =>
        {
            new SceneObject("kept").KeepAcrossLoads();
            Place(new Single());
        }), new("Second", () => Place(new Single())));
        var first = Single.Instance;

        Scenes.Load("Second");
        Assert.Equal(0, Scenes.ActiveIndex);
        RunFrames();

        Assert.Equal(1, Scenes.ActiveIndex);
        // Place names the object after its component's type, hence "Single". The first scene's
        // Single is gone, and "kept" comes first because it is the older object.
        Assert.Equal(["kept", "Single"], Scenes.Objects.Select(o => o.Name));
        Assert.NotSame(first, Single.Instance);
    }

    [Fact]
    public void A_message_reaches_only_a_marked_method_and_only_on_the_next_frame()
    {
        Place(new Probe("a", calls) { Enabled = false });
        calls.Clear();

        Messages.Send("Probe", nameof(Probe.Hear), "hello");
        // Destroy is public but lacks the MessageReceiver mark. If it were called, the probe would
        // add lines of its own after "hello".
        Messages.Send("Probe", nameof(Probe.Destroy), "");
        Assert.Empty(calls);
        RunFrames();

        Assert.Equal(["hello"], calls);
    }

    sealed class Single : SceneSingleton<Single>;

    sealed class Probe(string name, List<string> calls) : Component
    {
        public Action<Probe>? OnAwake, OnUpdate;

        [MessageReceiver]
        public void Hear(string text) => calls.Add(text);

        protected override void Awake() => Note("awake", OnAwake);

        protected override void OnEnable() => Note("enable");

        protected override void Start() => Note("start");

        protected override void Update() => Note("update", OnUpdate);

        protected override void Step() => Note("step");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        void Note(string callback, Action<Probe>? then = null)
        {
            // The line goes in before the extra action, so a callback that throws is still on
            // record.
            calls.Add($"{name} {callback}");
            then?.Invoke(this);
        }
    }
}
