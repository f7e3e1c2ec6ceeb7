namespace Skirmish.Engine;

/// <summary>The first of these families that the system has. Characters that it lacks come from any other font.</summary>
public sealed class Font(params string[] families)
{
    public static Font Default { get; } = new("Inter", "Segoe UI", "Helvetica Neue", "Roboto", "Noto Sans");

    public IReadOnlyList<string> Families => families;
}
