/*
 * Boots the game with asset bundles enabled and checks how a package is loaded, verified, cached
 * and used. Ship builds a zip in the data folder with an info.json that gives its size, version
 * and checksum. Launch starts at SceneCustomCode, waits for the scene Bundled and returns the text
 * found there, which tells which package is in use. The cache lies in the profile folder and so
 * carries over from one launch to the next. The speed and time figures are tested apart, without a
 * launch.
 */
using System.IO.Compression;
using System.Text;
using Skirmish.Game.CustomCode;
using static Skirmish.Game.CustomCode.CustomResourcesManagerAssetBundles;

namespace Skirmish.Tests;

public class AssetBundleTests : FrameworkTest
{
    const string Prefix = "CustomResourceManager: ";

    string Package => Data.PathOf("AssetBundles/Linux/package");
    string Cache => Path.Combine(Device.Host.ProfileFolder, "bundles");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_game_boots_through_a_bundle_and_nothing_in_it_reaches_outside_the_cache(bool behindUrl)
    {
        Ship("hello", version: 3);
        if (behindUrl)
            ServeDataFolder();

        Assert.Equal(("hello", true), Launch(Device.Host.DataFolder, Device.Host.ProfileFolder));

        // The size is taken from info.json and not from the file: 1500000 / 1048576 is 1.43.
        Assert.Contains(Prefix + "AssetBundle size: 1.43 MB, version: 3", Logged);
        Assert.Contains(Prefix + "AssetBundle successfully cached: \n/Bundled\n/Other\n", Logged);
        Assert.Empty(Errors);
        // Two entries of the zip are named escaped.txt, one climbing with ../../ and one with a
        // full path. Neither may leave a file anywhere under Folder.
        Assert.Empty(Directory.GetFiles(Folder, "escaped*", SearchOption.AllDirectories));
        Assert.False(CustomResourcesManagerAssetBundles.Instance.Exists);
    }

    [Fact]
    public void A_cached_version_serves_later_launches_until_it_is_replaced_or_damaged()
    {
        Ship("first", version: 1);
        Assert.Equal(("first", true), LaunchAgain());

        File.Delete(Package);
        // The package is gone, so the text can come only from the cache, and no progress is
        // reported.
        Assert.Equal(("first", false), LaunchAgain());

        Ship("second", version: 2);
        Assert.Equal(("second", false), LaunchAgain());

        // Single fails unless there is exactly one file, so it also shows that version 1 left the
        // cache when version 2 came. The package is still in place and has to supply "second"
        // again.
        File.WriteAllText(Directory.GetFiles(Cache, "*", SearchOption.AllDirectories).Single(), "damaged");
        Assert.Equal(("second", false), LaunchAgain());
    }

    /// <summary>
    /// The first case pairs a good package with a wrong checksum. In the second the checksum is 0
    /// and is not compared: the error comes from the zip reader, which finds no central directory
    /// in the text.
    /// </summary>
    [Theory]
    [InlineData("{'size': 1, 'version': 1, 'checksum': 7}", null, "checksum")]
    [InlineData("{'size': 1, 'version': 1, 'checksum': 0}", "no zip", "Central Directory")]
    public void A_bad_package_is_neither_used_nor_cached_and_the_scene_still_opens(
        string info, string? package, string why)
    {
        Ship("hello", version: 1);
        File.WriteAllText(Data.PathOf("AssetBundles/Linux/info.json"), info.Replace('\'', '"'));
        if (package != null)
            File.WriteAllText(Package, package);

        // Launch returns only once Bundled is active, so a null greeting means that the scene
        // opened without the bundle's text.
        Assert.Null(Launch(Data.Folder, Device.Host.ProfileFolder).Greeting);

        Assert.Contains(why, Assert.Single(Errors));
        Assert.False(Directory.Exists(Cache));
    }

    [Fact]
    public void Without_its_info_the_package_is_still_loaded()
    {
        Ship("hello", version: 3);
        File.Delete(Data.PathOf("AssetBundles/Linux/info.json"));

        Assert.Equal("hello", Launch(Data.Folder, Device.Host.ProfileFolder).Greeting);

        // The three errors match the three values of info.json. Size then counts as 0 and version
        // as 1, and the package is used without a checksum to compare.
        Assert.Equal(3, Errors.Count(line => line.Contains("not found at info.json!\n")));
        Assert.Contains(Prefix + "AssetBundle size: 0 B, version: 1", Logged);
    }

    /// <summary>
    /// The time spent is 10.01 seconds. Half of 100 MB gives 4.995, shown as 5 MB/s, while half of
    /// 512 KB gives 25.57, shown as 25 KB/s. At 0.074 of 2 GB the rest takes 10.01 * 0.926 / 0.074,
    /// about 125 seconds, or 02:05. Zero progress or size gives zeros, not a division error.
    /// </summary>
    [Theory]
    [InlineData(100, SizeUnit.MB, 0.5f, "5 MB/s", "00:10")]
    [InlineData(100, SizeUnit.MB, 0, "0 KB/s", "00:00")]
    [InlineData(512, SizeUnit.KB, 0.5f, "25 KB/s", "00:10")]
    [InlineData(2, SizeUnit.GB, 0.074f, "15.1 MB/s", "02:05")]
    [InlineData(0, SizeUnit.B, 0.5f, "0 KB/s", "00:00")]
    public void Speed_and_remaining_time_follow_the_size_and_its_unit(
        double size, SizeUnit unit, float progress, string speed, string time)
    {
        var loader =
            new CustomResourcesManagerAssetBundles { size = size, sizeUnit = unit, currentLoadingTime = 10.01f };

        Assert.Equal((speed, time), (loader.CalcLoadingSpeed(progress), loader.CalcLoadingTime(progress)));
    }

    /// <summary>
    /// Boots into the bundle's scene; gives the resource that it found and whether progress was reported.
    /// </summary>
    static (string? Greeting, bool ShowedProgress) Launch(string data, string profile)
    {
        (string? greeting, bool showedProgress) = (null, false);
        loadingProgress += _ => showedProgress = true;
        var bootstrap = new CustomResourcesManager { enableAssetBundles = true, assetBundlesNextSceneName = "Bundled" };
        // Skipped stands right after the first scene, so moving on by position and not by name
        // would set the wrong greeting, which ??= would then keep.
        App.Start(
            new Host { DataFolder = data, ResourceFolder = data, ProfileFolder = profile },
            new Scene("SceneCustomCode", () => Place(bootstrap)),
            new Scene("Skipped", () => greeting = "the wrong scene"),
            new Scene("Bundled", () => greeting ??= Resources.Text("Texts/greeting")));
        RunUntil(() => Scenes.Active.Name == "Bundled");
        return (greeting, showedProgress);
    }

    (string?, bool) LaunchAgain() => FreshRun.Call<(string?, bool)>(Launch, Data.Folder, Device.Host.ProfileFolder);

    void Ship(string greeting, int version)
    {
        // The scene list mixes both line endings, and both names must still be read correctly.
        byte[] package = Zip(
            ("scenes.txt", "Scenes/Bundled\r\nScenes/Other\n"),
            ("Texts/greeting.txt", greeting),
            ("../../escaped.txt", "out"),
            ($"{Folder}/escaped.txt", "out"));
        Directory.CreateDirectory(Path.GetDirectoryName(Package)!);
        File.WriteAllBytes(Package, package);
        File.WriteAllText(
            Data.PathOf("AssetBundles/Linux/info.json"),
            $$"""{"size": 1500000, "version": "{{version}}", "checksum": {{Crc32(package)}}}""");
    }

    /// <summary>The checksum as someone else computes it: a gzip stream ends with it and the length.</summary>
    static uint Crc32(byte[] bytes)
    {
        var packed = new MemoryStream();
        // Disposing the gzip stream writes its ending, so this must happen before the bytes are
        // read. ToArray still works on the closed MemoryStream.
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(bytes);
        // Of the last 8 bytes the first 4 are the checksum, and ToUInt32 reads just those.
        return BitConverter.ToUInt32(packed.ToArray().AsSpan(^8));
    }

    static byte[] Zip(params (string Name, string Text)[] entries)
    {
        var bytes = new MemoryStream();
        // The archive writes its central directory when it is disposed, so the bytes are taken
        // after this block.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in entries)
            {
                // An archive being created allows one open entry at a time; this closes each
                // before the next begins.
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(Encoding.UTF8.GetBytes(text));
            }
        }
        return bytes.ToArray();
    }
}
