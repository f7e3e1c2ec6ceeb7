/*
 * Looks up an asset's uploaded copy and makes it on first request; each such miss also disposes
 * the copies whose assets have been collected.
 */
namespace Skirmish.Desktop;

/// <summary>The graphics card's copies of assets. A copy is kept for as long as its asset is alive.</summary>
sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload)
    where TAsset : class
    where TCopy : class, IDisposable
{
    readonly System.Runtime.CompilerServices.ConditionalWeakTable<TAsset, TCopy> copies = [];
    /// <summary>
    /// Holds the copies strongly and the assets weakly, so a copy can still be disposed after its
    /// asset has dropped out of the table.
    /// </summary>
    readonly List<(WeakReference Asset, TCopy Copy)> made = [];

    public TCopy this[TAsset asset] => copies.TryGetValue(asset, out var copy) ? copy : Add(asset);

    public void Clear()
    {
        made.ForEach(entry => entry.Copy.Dispose());
        made.Clear();
        copies.Clear();
    }

    TCopy Add(TAsset asset)
    {
        // Runs backwards, so that RemoveAt shifts only entries already visited.
        for (int i = made.Count - 1; i >= 0; i--)
        {
            if (made[i].Asset.IsAlive)
                continue;
            made[i].Copy.Dispose();
            made.RemoveAt(i);
        }
        var copy = upload(asset);
        copies.Add(asset, copy);
        made.Add((new(asset), copy));
        return copy;
    }
}
