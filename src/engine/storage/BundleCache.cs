using System.Security.Cryptography;
using System.Text;

namespace Skirmish.Engine;

/// <summary>
/// Keeps the last good package from each address in the profile. A disk that fails only costs the copy.
/// </summary>
public static class BundleCache
{
    static string Root => Path.Combine(Device.Host.ProfileFolder, "bundles");

    /// <summary>True when some version of the package at that address is kept.</summary>
    public static bool Holds(string address) => Directory.Exists(FolderOf(address));

    public static void Clear() => Attempt(() => Remove(Root));

    /// <summary>The kept bundle of that version, unless it has been damaged.</summary>
    internal static Bundle? Find(string address, int version, uint checksum)
    {
        Bundle? found = null;
        if (File.Exists(FileOf(address, version)))
            Attempt(() => found = new Bundle(File.ReadAllBytes(FileOf(address, version)), checksum));
        return found;
    }

    internal static void Store(string address, int version, byte[] package) => Attempt(() =>
    {
        Remove(FolderOf(address));
        Directory.CreateDirectory(FolderOf(address));
        File.WriteAllBytes(FileOf(address, version), package);
    });

    static string FolderOf(string address) =>
        Path.Combine(Root, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address))));

    static string FileOf(string address, int version) => Path.Combine(FolderOf(address), $"{version}.zip");

    static void Remove(string folder)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    static void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"The bundle cache can't be used: {failure.Message}");
        }
    }
}
