namespace Skirmish.Content;

/// <summary>What the rifles of the player and of the bots have in common.</summary>
static class Gear
{
    /// <summary>More than a match of unbroken fire takes, since no ammunition lies around.</summary>
    public const int Magazines = 30;

    public static readonly ReloadSound[] ReloadSounds =
    [
        new(Sounds.MagazineOut, RifleClips.MagazineOut),
        new(Sounds.MagazineIn, RifleClips.MagazineIn - RifleClips.MagazineOut, "Mag in"),
        new(Sounds.Bolt, RifleClips.BoltRelease - RifleClips.MagazineIn, "Bolt"),
    ];

    public static Muzzle Flicker() => new() { forward = Vector3.UnitZ, turn = Vector3.UnitZ };
}
