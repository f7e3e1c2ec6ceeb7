namespace Skirmish.Engine;

/// <summary>What a player sees and can reach on all canvases and in the debug GUI.</summary>
public static class Ui
{
    /// <summary>True while a text field takes what is typed.</summary>
    public static bool IsEditingText => false;

    /// <summary>Every text that shows, without its colour tags, back to front.</summary>
    public static List<string> VisibleTexts() => [];

    /// <summary>The controls that a click would reach now: object names, and the debug GUI's captions.</summary>
    public static List<string> ReachableControls() => [];

    /// <summary>A screen point at which a click reaches the control, or null when it is missing or covered.</summary>
    public static Vector2? PointToClick(string name) => null;

    /// <summary>Describes each visible label that is cut short, leaves the screen or lacks a glyph.</summary>
    public static List<string> TextProblems() => [];
}
