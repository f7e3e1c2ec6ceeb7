/*
 * Copies a parsed JSON answer into read-only fields once, at construction, with false and 0
 * standing in for a flag or number that cannot be read.
 */
using System.Text.Json.Nodes;

namespace Skirmish.Game;

/// <summary>The time service's answer.</summary>
public sealed class ServerTime(JsonNode? answer)
{
    /// <summary>
    /// The field's name is also the JSON key, so renaming a field changes what is looked up.
    /// </summary>
    public readonly string id = answer.At(nameof(id)).Text;
    public readonly string currentDateTime = answer.At(nameof(currentDateTime)).Text;
    public readonly string utcOffset = answer.At(nameof(utcOffset)).Text;
    public readonly bool isDayLightSavingsTime = answer.At(nameof(isDayLightSavingsTime)).Bool ?? false;
    public readonly string dayOfTheWeek = answer.At(nameof(dayOfTheWeek)).Text;
    public readonly string timeZoneName = answer.At(nameof(timeZoneName)).Text;
    public readonly string currentFileTime = answer.At(nameof(currentFileTime)).Text;
    public readonly int ordinalDate = answer.At(nameof(ordinalDate)).Int ?? 0;
    public readonly string serviceResponse = answer.At(nameof(serviceResponse)).Text;
}
