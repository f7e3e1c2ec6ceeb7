/*
 * Runs one frame of animation for a component that plays several clips. Advance moves the
 * playbacks on in time, adds the shown ones to channels layer by layer, lets the channels write
 * the blended values and then raises the clips' events. A channel stands for one property of one
 * object, and clips that animate the same thing meet there.
 */
namespace Skirmish.Engine;

/// <summary>Advances a set of clips, blends them onto the objects below its own and raises their events.</summary>
public abstract class ClipMixer : Component
{
    readonly List<Channel> channels = [];

    private protected ClipMixer(IEnumerable<AnimationClip> clips) =>
        Playbacks = [.. clips.Select(c => new Playback(c))];

    private protected Playback[] Playbacks { get; }

    /// <summary>
    /// Hands the chosen clip's layer over to it. One that is playing already goes on from where it is.
    /// </summary>
    private protected void FadeTo(Playback chosen, float seconds)
    {
        foreach (var other in Playbacks)
        {
            // Clips on other layers are left playing, since they blend over or under this one.
            if (other != chosen && other.Layer == chosen.Layer)
                other.FadeOut(seconds);
        }
        chosen.FadeIn(seconds);
    }

    private protected void Advance(float seconds, Wrap defaultWrap)
    {
        int topLayer = -1;
        foreach (var playback in Playbacks)
        {
            playback.Advance(seconds, defaultWrap);
            if (playback.IsShown)
                topLayer = Math.Max(topLayer, playback.Layer);
        }
        // Channel.Add needs layers in rising order. With nothing shown, topLayer stays -1 and no
        // layer is posed.
        for (int layer = 0; layer <= topLayer; layer++)
            Pose(layer);
        foreach (var channel in channels)
            channel.Flush();
        // Events come after the flush, so that their handlers find this frame's pose in place.
        foreach (var playback in Playbacks)
            playback.RaiseEvents(Owner);
    }

    void Pose(int layer)
    {
        foreach (var playback in Playbacks)
        {
            if (!playback.IsShown || playback.Layer != layer)
                continue;
            // Targets are searched for when the clip is first shown, so a missing one throws here
            // and not on construction.
            playback.Channels ??= [.. playback.Clip.Tracks.Select(ChannelFor)];
            playback.Pose();
        }
    }

    Channel ChannelFor(Track track)
    {
        var target = track.Target == AnimationClip.Self ? Owner : Owner.FindBelow(track.Target)
            ?? throw new InvalidOperationException($"'{Owner}' has no '{track.Target}' to animate.");
        // Sharing the channel is what blends two clips; with one each, the later write would
        // replace the earlier.
        var channel = channels.Find(known => known.Serves(target, track.Property));
        if (channel == null)
            channels.Add(channel = new Channel(target, track.Property));
        return channel;
    }
}
