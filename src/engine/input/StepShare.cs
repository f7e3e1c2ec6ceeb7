namespace Skirmish.Engine;

/// <summary>
/// Turns movement that arrives by frames into what each physics step should apply. A step gets the movement of
/// the time it covers, so the total is the same at any frame rate and an even movement stays even.
/// </summary>
struct StepShare
{
    Vector2 kept;

    /// <summary>The movement for each step of this frame; a frame without a step repeats the last value.</summary>
    public Vector2 PerStep { get; private set; }

    /// <summary>No movement is waiting for a later step.</summary>
    public readonly bool IsSpent => kept == Vector2.Zero;

    /// <summary>Call once in every frame.</summary>
    public void Add(Vector2 moved)
    {
        if (Time.Scale == 0)
        {
            this = default;
        }
        else if (Time.StepsThisFrame == 0)
        {
            kept += moved;
        }
        else
        {
            var afterSteps = moved * Time.ShareAfterSteps;
            PerStep = (kept + moved - afterSteps) / Time.StepsThisFrame;
            kept = afterSteps;
        }
    }
}
