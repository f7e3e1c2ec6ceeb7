namespace Skirmish.Game;

/// <summary>The area over which a dragging finger turns the view.</summary>
public sealed class Swipe : SceneSingleton<Swipe>, IDragReceiver
{
    /// <summary>The look delta that 100 pixels give, outside and inside aim mode.</summary>
    public float senseStandartMode = 30, sensAimMode = 15;
    public Vector2 input;
    public bool readyToUse;
    bool dragValueSet;

    public bool IsAimMode { get; set; }

    protected override void OnEnable() => StartSequence(ForgetStaleDrags());

    protected override void Start() => Initialise();

    public void Initialise() => readyToUse = true;

    public void OnDrag(Pointer pointer)
    {
        input = pointer.StepDelta / 100 * (IsAimMode ? sensAimMode : senseStandartMode);
        dragValueSet = true;
    }

    public void OnEndDrag() => input = Vector2.Zero;

    public void OnButtonRelease() => input = Vector2.Zero;

    /// <summary>A delta is kept through the first physics step after it arrives and cleared at the next.</summary>
    IEnumerable<Wait> ForgetStaleDrags()
    {
        while (true)
        {
            yield return Wait.Step;
            if (!dragValueSet)
                input = Vector2.Zero;
            dragValueSet = false;
        }
    }
}
