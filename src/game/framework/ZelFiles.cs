/*
 * Writes and deletes text files through static helpers that log what they did, while the component
 * side only keeps one instance, which neither helper needs.
 */
using Skirmish.Game.ZelLogging;

namespace Skirmish.Game.ZelUtils;

/// <summary>Creates and deletes text files, and logs it. A failure of the disk reaches the caller.</summary>
public sealed class ZelFiles : Component
{
    static readonly ZelLogger zelLogger = ZelLogger.GetInstance("ZelFiles: ");

    public static ZelFiles? Instance;

    public static void Create(string filePath, string fileName, string fileContent)
    {
        string path = $"{filePath}/{fileName}";
        // Comes first because WriteAllText throws when the folder is missing. A folder that exists
        // is left alone, but a file that exists is overwritten.
        Directory.CreateDirectory(filePath);
        File.WriteAllText(path, fileContent);
        zelLogger.Log($"Created file: {path}");
    }

    public static void Delete(string path)
    {
        if (!File.Exists(path))
        {
            zelLogger.LogWarning($"{path} not found!");
            return;
        }
        File.Delete(path);
        zelLogger.Log($"{path} deleted successfully!");
    }

    protected override void Awake() => KeepAsOnly(ref Instance);
}
