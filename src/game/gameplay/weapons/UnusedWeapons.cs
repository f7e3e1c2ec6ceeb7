namespace Skirmish.Game;

/// <summary>A shot indicator that lights its two images in turn while its flag is set.</summary>
public sealed class fire : Component
{
    public bool isFire;
    public required Image[] fires;
    public float delay = 0.2f;
    bool swtichSides;
    float time;

    // Not used.
    public Vector3[] scales = [];

    protected override void Update()
    {
        if (!isFire)
        {
            foreach (var image in fires)
                image.Enabled = false;
        }
        else if (Time.RealNow > time + delay)
        {
            time = Time.RealNow;
            fires[swtichSides ? 0 : 1].Enabled = true;
            swtichSides = !swtichSides;
        }
    }
}
