namespace Skirmish.Game;

/// <summary>What steers the player. The active controls are <see cref="SpawnInputManager.Controls"/>.</summary>
public interface IControls
{
    /// <summary>The look delta for each physics step of this frame, with the sensitivity applied.</summary>
    Vector2 Aim { get; }

    /// <summary>x sideways, y forwards.</summary>
    Vector2 Move { get; }

    /// <summary>The divisor that turns touch deltas in pixels into input units.</summary>
    float DPI { get; }

    bool EnableAim { get; set; }

    /// <summary>Sets the UI parent under which the on-screen controls are made.</summary>
    void SetInputRoot(SceneObject transformInputControls);

    void SetSensitivity(float value);

    /// <summary>Sets the move input to zero.</summary>
    void ResetInputs();
}
