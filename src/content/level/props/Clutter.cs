/*
 * Builds small props and cover: crates, drums, pallets, a barrier, a reel, a lamp post and a
 * snowman. Those with options return a builder that holds them, and the rest are builders
 * themselves. Groups such as CrateStack and Drums place single pieces, and each piece brings its
 * own collider, mostly a plain box that only roughly follows the drawn shape. The snowy flag is
 * handed down to the pieces, so that the same props can stand under a roof.
 */
namespace Skirmish.Content;

/// <summary>
/// What stands about in the yard. Bots stop when they are near each other, whatever is between them, so each of these
/// is either low enough to see over or as thick as a container.
/// </summary>
static class Clutter
{
    const float DrumHeight = 0.88f;

    public static Action<Site> Crate(float size = 0.88f, bool snowy = true) => site =>
    {
        site.Collide(Footing.Stone, default, new(size));
        var mesh = site.Draw(Finish.Crate, Paints.Timber * site.Between(0.85f, 1.05f));
        // Picture is a flat square that looks along -z. Four yaws make the sides and the pitch of
        // 90 the top; the underside is not drawn. Push moves to the crate's centre first, which is
        // why size / 2 reaches the face at every angle.
        foreach (var angles in new Vector3[] { new(0), new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(90, 0, 0) })
            mesh.Push(new(0, size / 2, 0), angles).Picture(new(0, 0, -size / 2), new(size)).Pop();
        if (snowy)
            site.SnowCap(new(0, size, 0), size - 0.04f, size - 0.04f, 0.08f);
    };

    public static Action<Site> Crates(bool snowy = true) => site =>
    {
        site.Place(Crate(snowy: snowy), -0.48f, 0);
        site.Place(Crate(snowy: snowy), 0.46f, 0.08f, 6);
        site.Place(Crate(0.62f, snowy), 0.1f, -0.78f, -12);
    };

    /// <summary>Big crates, two by two and partly two high: cover for someone standing.</summary>
    public static Action<Site> CrateStack(bool snowy = true) => site =>
    {
        const float Size = 1.25f, Off = 0.64f;
        // Centres 1.28 apart leave 0.03 between crates of 1.25. The lower four go without snow
        // because others stand on them; the upper ones start at y = Size and end between 2.05 and
        // 2.5.
        site.Place(Crate(Size, snowy: false), -Off, Off);
        site.Place(Crate(Size, snowy: false), Off, Off);
        site.Place(Crate(Size, snowy: false), -Off, -Off);
        site.Place(Crate(Size, snowy: false), Off, -Off);
        site.Place(Crate(0.8f, snowy), Off, -Off, 14, Size);
        site.Place(Crate(Size, snowy), -Off, Off, 0, Size);
        site.Place(Crate(1.1f, snowy), Off, Off, 5, Size);
        site.Place(Crate(1, snowy), -Off, -Off, -8, Size);
        site.KeepOff(2 * Off + Size, 2 * Off + Size);
    };

    public static Action<Site> Drums(Color color, bool snowy = true) => site =>
    {
        site.Place(Drum(color, snowy), -0.32f, 0);
        site.Place(Drum(color * 0.85f, snowy), 0.32f, 0.04f, 20);
        // The third drum nestles behind the gap between the other two. It is 0.62 from the nearer
        // one, just over the 0.6 at which two drums would touch.
        site.Place(Drum(Paints.Steel, snowy), 0, 0.57f, 40);
    };

    /// <summary>A concrete road barrier along x.</summary>
    public static void Barrier(Site site)
    {
        const float Length = 3, Height = 0.85f;
        // At 0.4 deep the collider follows the upper wall, which is 0.32 thick, and lets the foot,
        // 0.68 wide, stick out of it.
        site.Collide(Footing.Stone, default, new(Length, Height, 0.4f));
        // The outline is in (z, y) and is drawn out along x. Its upright part begins at y = 0.38,
        // below the stripes, which cover 0.5 to 0.74.
        site.Draw(Finish.Concrete, Paints.Concrete).Extrude(Length,
            (-0.34f, 0), (-0.34f, 0.14f), (-0.16f, 0.38f), (-0.16f, Height),
            (0.16f, Height), (0.16f, 0.38f), (0.34f, 0.14f), (0.34f, 0));
        foreach (int yaw in new[] { 0, 180 })
            site.Place(side => side.Stripes(new(0, 0.62f, -0.175f), 2.7f, 0.24f, Paints.Red, Paints.Chalk), 0, 0, yaw);
        site.SnowCap(new(0, Height, 0), Length, 0.32f, 0.07f);
    }

    public static Action<Site> Pallets(int count, bool snowy = true) => site =>
    {
        const float Height = 0.16f;
        site.Collide(Footing.Stone, default, new(1.3f, count * Height, 1.1f));
        // The core ends 0.02 below the top of the pile, so count must be at least 1 for it to have
        // a height.
        site.Trim(Paints.Bark, default, new(1.1f, count * Height - 0.02f, 0.9f));
        for (int i = 0; i < count; i++)
        {
            // A deck fills the upper half of its 0.16: the first runs from 0.08 to 0.16, and the
            // last ends at count * Height, where the snow begins. Between them the dark core
            // shows, and a small random yaw makes the pile untidy.
            site.Place(deck => deck.Trim(Paints.Timber, default, new(1.3f, Height / 2, 1.1f), Finish.Planks),
                0, 0, site.Between(-6, 6), (i + 0.5f) * Height);
        }
        if (snowy)
            site.SnowCap(new(0, count * Height, 0), 1.15f, 0.95f, 0.09f);
    };

    /// <summary>A reel of cable that lies on its side.</summary>
    public static void Reel(Site site)
    {
        site.CollideRound(Footing.Stone, default, 0.85f, 0.85f, 8);
        // The core runs 0.02 into the discs above and below, which leaves no gap at the joints.
        site.Draw(Paints.Soot).Sleeve(default, 8, (0.72f, 0.1f), (0.72f, 0.75f));
        site.Draw(Finish.Planks, Paints.Timber)
            .Lathe(default, 10, (0.9f, 0), (0.9f, 0.12f)).Lathe(default, 10, (0.9f, 0.73f), (0.9f, 0.85f));
        site.Draw(Finish.Snow, Paints.Snow).Lathe(default, 9, (0.82f, 0.85f), (0.6f, 0.95f));
    }

    /// <summary>A street lamp whose arm reaches along z.</summary>
    public static void LampPost(Site site)
    {
        site.Solid(Finish.Concrete, Paints.Concrete, default, new(0.44f, 0.7f, 0.44f));
        // The pole gets a slim collider of its own above the broader foot. The arm and the lamp,
        // at 7 and higher, have none.
        site.Collide(Footing.Metal, default, new(0.16f, 7, 0.16f));
        site.Draw(Paints.Iron).Cone(default, new(0, 7, 0), 0.11f, 0.07f, 6)
            .Beam(new(0, 6.95f, 0), new(0, 7.45f, 1.1f), 0.08f, 0.08f).Box(new(0, 7.48f, 1.5f), new(0.42f, 0.14f, 1));
        site.Trim(Paints.Lamplight, new(0, 7.3f, 1.52f), new(0.32f, 0.11f, 0.8f), Finish.Lit);
        site.SnowCap(new(0, 7.55f, 1.5f), 0.42f, 1, 0.09f);
    }

    public static void Snowman(Site site)
    {
        // The box ends at 1.2, so the head, the hat and the tips of the arms are outside it. The
        // face looks along +z, as the nose shows.
        site.Collide(Footing.Snow, default, new(0.66f, 1.2f, 0.66f));
        site.Draw(Finish.Snow, Paints.Snow)
            .Sphere(new(0, 0.35f, 0), 0.5f, 6).Sphere(new(0, 0.95f, 0), 0.35f, 6).Sphere(new(0, 1.4f, 0), 0.24f, 6);
        site.Draw(Paints.Yellow).Lathe(new(0, 1.52f, 0), 8, (0.28f, 0), (0.21f, 0.03f), (0.18f, 0.14f), (0.07f, 0.21f));
        site.Draw(Paints.Red).Cone(new(0, 1.4f, 0.2f), new(0, 1.38f, 0.45f), 0.04f, sides: 4)
            .Sleeve(new(0, 1.17f, 0), 8, (0.25f, 0), (0.21f, 0.1f));
        site.Draw(Paints.Soot).Mirrored(mesh => mesh.Box(new(0.075f, 1.46f, 0.195f), new(0.045f))
            .Beam(new(0.25f, 1, 0), new(0.75f, 1.3f, 0.1f), 0.03f, 0.03f));
    }

    static Action<Site> Drum(Color color, bool snowy) => site =>
    {
        // A square of 0.54 is a little narrower than the drum's 0.6 across, while its corners
        // reach out to 0.38 from the axis.
        site.Collide(Footing.Metal, default, new(0.54f, DrumHeight, 0.54f));
        site.Draw(color).Lathe(default, 8, (0.3f, 0), (0.3f, DrumHeight));
        site.Draw(Color.Lerp(color, Paints.Chalk, 0.7f)).Sleeve(default, 8, (0.312f, 0.34f), (0.312f, 0.56f));
        if (snowy)
            site.Draw(Finish.Snow, Paints.Snow).Sleeve(default, 6, (0.28f, DrumHeight), (0, DrumHeight + 0.09f));
    };
}
