namespace Skirmish.Game;

/// <summary>Blurs the world behind a menu.</summary>
public sealed class BlurStateManager : SceneSingleton<BlurStateManager>
{
    public required CameraBlur blur;

    public void Active() => blur.Enabled = true;

    public void Deactive() => blur.Enabled = false;
}
