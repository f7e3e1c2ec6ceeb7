namespace Skirmish.Engine;

/// <summary>The mouse or a finger during a press, in pixels from the bottom left.</summary>
/// <param name="Delta">Its movement in this frame.</param>
/// <param name="StepDelta">Its movement as each physics step of this frame should apply it.</param>
public readonly record struct Pointer(Vector2 Position, Vector2 Delta = default, Vector2 StepDelta = default);

/// <summary>Follows the drags on a <see cref="PointerArea"/>.</summary>
public interface IDragReceiver
{
    /// <summary>
    /// Called in every frame of a drag, also while the pointer rests, with the movement of all fingers that feed it.
    /// In the frame of a release it is called before and after the release, with the same values.
    /// </summary>
    void OnDrag(Pointer pointer);
}
