/*
 * Checks the key once per frame from Start on and raises the event; presses made while escLock is
 * set are dropped, not kept for later.
 */
namespace Skirmish.Game;

/// <summary>Turns the Escape key into an event.</summary>
public sealed class ESCManager : Component
{
    public delegate void Esc();

    public bool escLock;

    public static event Esc? esc;

    protected override void Start() => StartSequence(Watch());

    IEnumerable<Wait> Watch()
    {
        while (true)
        {
            if (Input.WasPressed(Key.Escape) && !escLock)
                esc?.Invoke();
            yield return Wait.Frame;
        }
    }
}
