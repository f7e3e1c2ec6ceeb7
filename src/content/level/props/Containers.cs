/*
 * Builds freight containers, alone or stacked, as a box collider with a painted shell, frame,
 * lettering and doors. Stack lifts and turns one Container after another, and Container places
 * Side, Frame and Doors, which all draw a face that looks along -z, in turned frames. Only Stack
 * calls KeepOff, so a container placed by itself reserves no ground.
 */
namespace Skirmish.Content;

/// <summary>Freight containers. They lie along x, with their doors at the right end.</summary>
static class Containers
{
    public const float Short = 6.1f, Long = 12.2f, Width = 2.44f, Height = 2.6f;

    /// <summary>
    /// Side looks up its lettering by colour. A container in a colour that has no entry here throws
    /// when it is built.
    /// </summary>
    static readonly Dictionary<Color, string> carriers = new()
    {
        [Paints.Rust] = "TARVO",
        [Paints.Teal] = "OSKEL",
        [Paints.Navy] = "HOLVA",
        [Paints.Ochre] = "DRAVEK",
        [Paints.Moss] = "SELTO",
    };

    /// <summary>Containers on top of each other, the first on the ground.</summary>
    public static Action<Site> Stack(float length, params Color[] colors) => site =>
    {
        // Every second container is turned by 180 degrees, so the doors alternate between the
        // ends. Just the last one counts as the top and gets snow and icicles. Without colours
        // nothing is built, but the ground is still kept clear.
        for (int i = 0; i < colors.Length; i++)
            site.Place(Container(length, colors[i], isTop: i == colors.Length - 1), 0, 0, i * 180, i * Height);
        site.KeepOff(length, Width);
    };

    public static Action<Site> Container(float length, Color color, bool isTop = true) => site =>
    {
        site.Collide(Footing.Metal, default, new(length, Height, Width));
        // The shell is 0.02 inside the collider on every face. Frame and the lettering sit at the
        // full size, and so stand out from it.
        site.Trim(color, new(0, 0.02f, 0), new(length - 0.04f, Height - 0.04f, Width - 0.04f), Finish.Sheet);
        foreach (int yaw in new[] { 0, 180 })
        {
            site.Place(side => Side(side, length, color), 0, 0, yaw);
            site.Place(end => Frame(end, Width, length, color), 0, 0, yaw + 90);
        }
        site.Place(doors => Doors(doors, color), length / 2 - 0.02f, 0, -90);
        if (!isTop)
            return;
        site.SnowCap(new(0, Height - 0.02f, 0), length - 0.06f, Width - 0.06f, 0.2f);
        site.Icicles(new(-length / 2, Height, -Width / 2 - 0.02f), new(0, Height, -Width / 2 - 0.02f), 0.45f);
    };

    static void Side(Site site, float length, Color color)
    {
        const float Wall = -Width / 2;
        Frame(site, length, Width, color);
        // Chalk would be hard to read on the light Ochre, which therefore gets dark letters.
        var ink = color == Paints.Ochre ? Paints.Iron : Paints.Chalk;
        site.Write(carriers[color], ink, new(0, 1.4f, Wall), length == Long ? 0.95f : 0.6f, Finish.Sheet);
        site.Panel(Paints.Yellow, new(length / 2 - 0.6f, 2.1f, Wall), 0.3f, 0.3f);
    }

    static void Frame(Site site, float span, float depth, Color color) => site.Draw(color * 0.74f)
        .Picture(new(0, 0.09f, -depth / 2), new(span, 0.18f))
        .Picture(new(0, Height - 0.07f, -depth / 2), new(span, 0.14f))
        .Mirrored(mesh => mesh.Picture(new(span / 2 - 0.08f, Height / 2, -depth / 2), new(0.16f, Height)));

    static void Doors(Site site, Color color)
    {
        // Small steps in z settle what covers what: the dark back at -0.01, the leaves at -0.025,
        // the label at -0.04 and the bars at -0.06. The mirrored leaves start 0.02 from the
        // middle, so the back shows as a seam of 0.04.
        site.Panel(color * 0.45f, new(0, Height / 2, -0.01f), Width - 0.3f, Height - 0.3f);
        site.Draw(color * 0.9f).Mirrored(mesh => mesh.Picture(new(0.53f, Height / 2, -0.025f), new(1.02f, 2.2f)));
        site.Draw(Paints.Slate).Mirrored(mesh => mesh
            .Picture(new(0.25f, Height / 2, -0.06f), new(0.045f, 2.4f))
            .Picture(new(0.75f, Height / 2, -0.06f), new(0.045f, 2.4f))
            .Picture(new(0.38f, 1, -0.06f), new(0.26f, 0.05f)));
        site.Panel(Paints.Chalk, new(-0.5f, 1.8f, -0.04f), 0.34f, 0.24f);
    }
}
