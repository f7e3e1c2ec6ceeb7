using System.IO.Compression;
using System.Text;

namespace Skirmish.Engine;

/// <summary>
/// An asset bundle: a zip of resources, and no code. Its entry "scenes.txt" lists, one path a line, the scenes that
/// it serves. It is never unpacked onto the disk, so an entry's name is only a name, whatever it holds.
/// </summary>
public sealed class Bundle
{
    const string SceneList = "scenes.txt";

    /// <exception cref="InvalidDataException">It is no zip, or lacks the CRC-32 given (0 is any).</exception>
    internal Bundle(byte[] package, uint checksum)
    {
        if (checksum != 0 && Crc32(package) is var found && found != checksum)
            throw new InvalidDataException($"The bundle's checksum is {found}, not {checksum}.");
        using var zip = new ZipArchive(new MemoryStream(package));
        foreach (var entry in zip.Entries.Where(entry => entry.Name != ""))
        {
            using var packed = entry.Open();
            using var content = new MemoryStream();
            packed.CopyTo(content);
            Files[entry.FullName] = content.ToArray();
        }
        Files.Remove(SceneList, out byte[]? list);
        ScenePaths = Encoding.UTF8.GetString(list ?? [])
            .Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
    }

    public IReadOnlyList<string> ScenePaths { get; }

    internal Dictionary<string, byte[]> Files { get; } = [];

    static uint Crc32(byte[] bytes)
    {
        uint crc = uint.MaxValue;
        foreach (byte next in bytes)
        {
            crc ^= next;
            for (int bit = 0; bit < 8; bit++)
                crc = crc >> 1 ^ (crc & 1) * 0xEDB88320;
        }
        return ~crc;
    }
}
