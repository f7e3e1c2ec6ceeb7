namespace Skirmish.Engine;

/// <summary>
/// Loads a bundle from the cache or, failing that, from its address into the cache. From then on its files are
/// among the <see cref="Resources"/>. A package that is damaged or has the wrong checksum is neither used nor kept.
/// </summary>
public sealed class BundleRequest(string address, int version, uint checksum) : IDisposable
{
    WebRequest? download;

    public Bundle? Bundle { get; private set; }

    /// <summary>Why there is no bundle.</summary>
    public string? Error { get; private set; }

    public float Progress => Bundle != null ? 1 : download?.Progress ?? 0;

    /// <summary>The loading itself, as steps of the caller's sequence.</summary>
    public IEnumerable<Wait> Load()
    {
        Bundle = BundleCache.Find(address, version, checksum);
        if (Bundle == null)
        {
            download = new WebRequest(address).Send();
            yield return download.Finished;
            Error = download.Error ?? Accept(download.Bytes);
        }
        if (Bundle != null)
            Resources.Add(Bundle);
    }

    public void Dispose() => download?.Dispose();

    string? Accept(byte[] package)
    {
        try
        {
            Bundle = new Bundle(package, checksum);
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException)
        {
            return failure.Message;
        }
        BundleCache.Store(address, version, package);
        return null;
    }
}
