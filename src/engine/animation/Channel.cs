namespace Skirmish.Engine;

/// <summary>
/// One property of one object. It blends what the playing clips give it, each layer over the ones below.
/// </summary>
sealed class Channel(SceneObject target, Property property)
{
    readonly Action<Vector4> write = property.Bind(target);
    Vector4 below = property.Rest, sum;
    float total;
    int? layer;

    public bool Serves(SceneObject wanted, Property of) => wanted == target && ReferenceEquals(of, property);

    /// <summary>Layers must come in rising order.</summary>
    public void Add(Vector3 key, float weight, int onLayer)
    {
        if (layer != onLayer)
            CloseLayer();
        layer = onLayer;
        sum += property.FromKey(key) * weight;
        total += weight;
    }

    /// <summary>A channel that was given nothing leaves its object alone.</summary>
    public void Flush()
    {
        if (layer == null)
            return;
        CloseLayer();
        write(below);
        (below, layer) = (property.Rest, null);
    }

    void CloseLayer()
    {
        below = total > 1 ? sum / total : sum + below * (1 - total);
        (sum, total) = (Vector4.Zero, 0);
    }
}
