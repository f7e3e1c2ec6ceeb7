namespace Skirmish.Game.CustomCode;

// What a loading screen can show while a package that is not yet cached arrives.
public sealed partial class CustomResourcesManagerAssetBundles
{
    const int packagesCount = 1;
    const double UnitStep = 1024;

    /// <summary>The package's size, in <see cref="sizeUnit"/>.</summary>
    public double size;

    public SizeUnit sizeUnit;
    public float currentLoadingTime = 0.01f;

    public static event Action<float>? loadingProgress;
    public static event Action<string>? loadingSpeed, loadingTime;

    public enum SizeUnit { B, KB, MB, GB }

    public string CalcLoadingSpeed(float progress)
    {
        double megabytes = Rate(progress) * Math.Pow(UnitStep, sizeUnit - SizeUnit.MB);
        return Math.Round(megabytes, 1) is > 1 and var rounded
            ? $"{rounded} MB/s"
            : $"{Math.Round(megabytes * 1000, 1)} KB/s";
    }

    public string CalcLoadingTime(float progress)
    {
        double rest = size * (1 - progress / packagesCount), rate = Rate(progress);
        int seconds = rate > 0 ? (int)Math.Round(rest / rate) : 0;
        return $"{seconds / 60:D2}:{seconds % 60:D2}";
    }

    double Rate(float progress) => size * progress / (currentLoadingTime * packagesCount);

    void CalculateSize()
    {
        for (; size >= UnitStep && sizeUnit < SizeUnit.GB; sizeUnit++)
            size = Math.Round(size / UnitStep, 2);
    }

    IEnumerable<Wait> UpdateLoadingProgress()
    {
        while (request is { Progress: var progress })
        {
            loadingProgress?.Invoke(progress);
            loadingSpeed?.Invoke(CalcLoadingSpeed(progress));
            loadingTime?.Invoke(CalcLoadingTime(progress));
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> UpdateLoadingTimer()
    {
        while (true)
        {
            currentLoadingTime++;
            yield return Wait.Seconds(1);
        }
    }
}
