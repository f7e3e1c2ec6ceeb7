using System.Text.Json.Nodes;
using static Skirmish.Game.CustomCode.CustomResourcesManager;

namespace Skirmish.Game.CustomCode;

/// <summary>
/// Loads the data folder's asset bundle through the cache and then, whether or not that went well, opens the scene
/// that the bootstrap names.
/// </summary>
public sealed partial class CustomResourcesManagerAssetBundles : Component
{
    public const string
        ASSETBUNDLES_FOLDER_NAME = "AssetBundles",
        PACKAGE_NAME = "package",
        PACKAGE_MANIFEST = "package.manifest",
        INFO_FILE_NAME = "info.json";

    public static CustomResourcesManagerAssetBundles? Instance;
    public static string outputPath = "", nextSceneName = "";

    int version = 1;
    uint checksum;
    bool isCached;
    BundleRequest? request;

    static string PackagePath => $"{outputPath}/{PACKAGE_NAME}";

    protected override void Start()
    {
        if (Instance.Exists)
        {
            Owner.Destroy();
            return;
        }
        Instance = this;
        if (Device.Host.IsEditor)
            BundleCache.Clear();
        if (GetPlatform() is not { } platform)
        {
            zelLogger.LogError("There is no asset-bundle folder for this platform.");
            return;
        }
        outputPath = GetAssetBundlePath(platform);
        StartSequence(LoadingController());
    }

    protected override void OnDisable()
    {
        request?.Dispose();
        request = null;
    }

    static string? GetPlatform() => Device.Host switch
    {
        { IsEditor: true } => null,
        { Platform: Platform.MacOS } => "OSX",
        { Platform: Platform.IOS } => "iOS",
        { Platform: Platform.TvOS } => "tvOS",
        { Platform: Platform.WindowsStore } => "WSA",
        { Platform: var named } => $"{named}",
    };

    static string DataFolderPathPrefix() =>
        DataFolder.IsUrl || Device.Host.Platform is Platform.Android or Platform.Windows ? "" : "file://";

    static string GetAssetBundlePath(string platform) =>
        DataFolderPathPrefix() + DataFolder.PathOf($"{ASSETBUNDLES_FOLDER_NAME}/{platform}");

    IEnumerable<Wait> LoadingController()
    {
        foreach (var wait in GetAssetBundleInfo().Concat(DownloadAndCache()))
            yield return wait;
        Scenes.Load(nextSceneName);
        Destroy();
    }

    IEnumerable<Wait> GetAssetBundleInfo()
    {
        using var infoRequest = new WebRequest($"{outputPath}/{INFO_FILE_NAME}").Send();
        yield return infoRequest.Finished;
        zelLogger.LogError(infoRequest.Error);
        var info = infoRequest.Error == null ? Json.Parse(infoRequest.Text) : null;
        Read(info, "size", ref size);
        CalculateSize();
        Read(info, "version", ref version);
        Read(info, "checksum", ref checksum);
        zelLogger.Log($"AssetBundle size: {size} {sizeUnit}, version: {version}");
    }

    static void Read<T>(JsonNode? info, string key, ref T value) where T : INumber<T>
    {
        if (T.TryParse(info.At(key).Text, null, out var read) && T.IsFinite(read))
            value = read;
        else
            zelLogger.LogError($"Key '{key}' not found at info.json!\n{info.At(key).JsonText} is not a valid {key}.");
    }

    IEnumerable<Wait> DownloadAndCache()
    {
        isCached = BundleCache.Holds(PackagePath);
        var loading = request = new BundleRequest(PackagePath, version, checksum);
        if (!isCached)
        {
            BundleCache.Clear();
            StartSequence(UpdateLoadingProgress());
            StartSequence(UpdateLoadingTimer());
        }
        foreach (var wait in loading.Load())
            yield return wait;

        if (loading.Bundle is not { ScenePaths: var scenes })
            zelLogger.LogError(loading.Error);
        else if (scenes.Count == 0)
            zelLogger.LogError("AssetBundle is empty!");
        else
            zelLogger.Log($"AssetBundle successfully cached: \n{string.Concat(scenes.Select(LineFor))}");
    }

    static string LineFor(string scenePath) => $"{scenePath[Math.Max(0, scenePath.LastIndexOf('/'))..]}\n";
}
