namespace Skirmish.Engine;

/// <summary>A state of an animator. It has its clip's name and, unless it loops, stays on the last frame.</summary>
/// <param name="SpeedParameter">A float parameter that multiplies its speed; a negative one plays it backwards.</param>
public sealed record AnimatorState(AnimationClip Clip, bool Loops = false, string? SpeedParameter = null);

/// <summary>A way between two states that is taken as soon as all of its conditions hold.</summary>
/// <param name="From">Null for any state, the destination included, which then starts over.</param>
public sealed record Transition(string? From, string To)
{
    public Func<Animator, bool>? When { get; init; }

    /// <summary>A trigger that must be set; taking the transition clears it.</summary>
    public string? Trigger { get; init; }

    /// <summary>Waits until the state has played to its end.</summary>
    public bool AtEnd { get; init; }

    public float FadeSeconds { get; init; }
}

/// <summary>
/// A state machine of clips, steered by named parameters. Whenever it is enabled it is in its first state.
/// </summary>
public sealed class Animator(AnimatorState[] states, params Transition[] transitions)
    : ClipMixer(states.Select(state => state.Clip))
{
    readonly Dictionary<string, float> parameters = [];
    int? current;

    public float Speed { get; set; } = 1;

    /// <summary>Runs on while game time stands still.</summary>
    public bool RealTime { get; set; }

    /// <summary>An animator records nothing, so it plays live either way.</summary>
    public bool RecordedPlayback { get; set; }

    public string StateName => states[current ?? 0].Clip.Name;

    /// <summary>The number by which <see cref="Play"/> knows a state; it is the same in every run.</summary>
    public static int Hash(string name) => name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;
    public void SetInt(string name, int value) => parameters[name] = value;
    public void SetFloat(string name, float value) => parameters[name] = value;
    public void SetTrigger(string name) => SetBool(name, true);
    public bool GetBool(string name) => GetFloat(name) != 0;
    public int GetInt(string name) => (int)GetFloat(name);

    /// <summary>A parameter that was never set is 0.</summary>
    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    /// <summary>Jumps to a share of a state's length. The states all lie on layer 0; -1 means any layer.</summary>
    public void Play(int hash, int layer, float normalizedTime)
    {
        int state = layer > 0 ? -1 : Array.FindIndex(states, state => Hash(state.Clip.Name) == hash);
        if (state < 0)
            throw new ArgumentException($"'{Owner}' has no state {hash} on layer {layer}.");
        Enter(state, 0, normalizedTime);
    }

    protected override void OnDisable()
    {
        current = null;
        foreach (var playback in Playbacks)
            playback.Stop();
    }

    internal override void ApplyAnimation()
    {
        if (current == null)
            Enter(0, 0);
        TakeTransition();
        for (int i = 0; i < states.Length; i++)
            Playbacks[i].Speed = Speed * (states[i].SpeedParameter is { } name ? GetFloat(name) : 1);
        Advance(RealTime ? Time.RealDelta : Time.Delta, Wrap.Hold);
    }

    void TakeTransition()
    {
        foreach (var transition in transitions)
        {
            if (!IsOpen(transition))
                continue;
            if (transition.Trigger != null)
                SetBool(transition.Trigger, false);
            Enter(IndexOf(transition.To), transition.FadeSeconds);
            return;
        }
    }

    bool IsOpen(Transition transition) =>
        (transition.From == null || transition.From == StateName)
        && (!transition.AtEnd || Playbacks[current ?? 0].HasReachedEnd)
        && (transition.Trigger == null || GetBool(transition.Trigger))
        && transition.When?.Invoke(this) != false;

    int IndexOf(string name)
    {
        for (int i = 0; i < states.Length; i++)
        {
            if (states[i].Clip.Name == name)
                return i;
        }
        throw new KeyNotFoundException($"'{Owner}' has no state '{name}'.");
    }

    /// <summary>A loop that is still fading out goes on from where it is, so that turning back shows no jump.</summary>
    void Enter(int state, float fadeSeconds, float normalizedTime = 0)
    {
        var playback = Playbacks[state];
        playback.Wrap = states[state].Loops ? Wrap.Loop : Wrap.Hold;
        FadeTo(playback, fadeSeconds);
        if (!states[state].Loops || fadeSeconds == 0)
            playback.Seek(normalizedTime * playback.Clip.Length);
        current = state;
    }
}
