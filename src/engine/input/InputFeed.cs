namespace Skirmish.Engine;

/// <summary>
/// How a host reports what the devices did. The game sees it through <see cref="Input"/> from the next frame.
/// </summary>
public static class InputFeed
{
    public static void Key(Key key, bool down) => Input.Enqueue(new(InputKind.Key, (int)key, down));

    /// <summary>The mouse moved by <paramref name="delta"/> (y up) and its pointer is now at that position.</summary>
    public static void Mouse(Vector2 position, Vector2 delta) =>
        Input.Enqueue(new(InputKind.Mouse, Position: position, Delta: delta));

    /// <summary>Notches of the wheel; away from the player is positive.</summary>
    public static void Wheel(float notches) => Input.Enqueue(new(InputKind.Wheel, Delta: new(0, notches)));

    /// <summary>A finger is down at a position, newly or still, or has lifted there.</summary>
    public static void Finger(int id, bool down, Vector2 position) =>
        Input.Enqueue(new(InputKind.Finger, id, down, position));

    /// <summary>Entered text, with '\b' for each backspace.</summary>
    public static void Text(string text) => Input.Enqueue(new(InputKind.Text, Text: text));

    internal static void ReleaseAll() => Input.Enqueue(new(InputKind.ReleaseAll));
}

enum InputKind { Key, Mouse, Wheel, Finger, Text, ReleaseAll }

readonly record struct InputEvent(
    InputKind Kind, int Id = 0, bool Down = false,
    Vector2 Position = default, Vector2 Delta = default, string Text = "");
