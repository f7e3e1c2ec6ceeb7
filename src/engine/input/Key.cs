namespace Skirmish.Engine;

/// <summary>Keys by their place on the keyboard, whatever its layout, and the mouse's buttons.</summary>
public enum Key { W, A, S, D, R, Space, Tab, Escape, Backspace, Enter, MouseLeft, MouseRight }

public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>A finger on the screen, in pixels from the bottom left. It is listed one last frame as ended.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta);
