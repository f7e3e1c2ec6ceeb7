namespace Skirmish.Game;

/// <summary>Marks a field that should be checked. It is a note to the reader and does nothing.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ValidateAttribute : Attribute;
