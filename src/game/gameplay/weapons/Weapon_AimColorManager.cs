/*
 * Repaints the crosshair whenever the player's sight ray reports a change, which it hears through
 * a static event only while enabled.
 */
namespace Skirmish.Game;

/// <summary>Colours the crosshair by whether it rests on a combatant.</summary>
public sealed class Weapon_AimColorManager : SceneSingleton<Weapon_AimColorManager>
{
    public required SceneObject aim;
    public Color imageColor = Color.Red;
    public Color outlineColor = Color.Green;
    Image? image;
    Outline? outline;

    protected override void OnEnable()
    {
        (image, outline) = (aim.TryGet<Image>(), aim.TryGet<Outline>());
        CheckAimEnemy.OnAimEnemyColor += SetAimColor;
    }

    protected override void OnDisable() => CheckAimEnemy.OnAimEnemyColor -= SetAimColor;

    public void SetAimColor(bool aim)
    {
        if (aim)
            AimGreen();
        else
            AimDefault();
    }

    /// <summary>
    /// Despite the name, the fill is imageColor, red by default; only the outline defaults to
    /// green.
    /// </summary>
    public void AimGreen() => Paint(imageColor, outlineColor);

    public void AimDefault() => Paint(new Color(0, 1, 1), Color.White);

    void Paint(Color fill, Color edge)
    {
        // Either component may be missing from the aim object and is then skipped.
        image?.Color = fill;
        outline?.Color = edge;
    }
}
