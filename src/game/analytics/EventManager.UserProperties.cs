/*
 * Changes the properties that the analytics service keeps about the user. Each method forwards its
 * arguments to NativeBridge, then has Report log the call and raise the notification of the same
 * name. No property values are stored here, so the effect of a change on an earlier value is left
 * to the back end.
 */
namespace Skirmish.Game.Tallyweave;

// User properties. Like typed events, they are only logged before the start.
public sealed partial class EventManager
{
    public event EmptyEventHandler? SetPropertyEvent, SetPropertyOnceEvent, UnsetPropertyEvent, AddValueEvent;
    public event EmptyEventHandler? AppendPropertyEvent, PrependPropertyEvent, SetUserPropertiesEvent;
    public event EmptyEventHandler? ClearUserPropertiesEvent;

    public static void SetProperty(string property, string value)
    {
        NativeBridge.SetProperty(property, value);
        Report($"SetProperty, property={property}, value={value}", Instance?.SetPropertyEvent);
    }

    /// <summary>
    /// Nothing here remembers earlier calls: a second call for the same property is forwarded,
    /// logged and announced like the first.
    /// </summary>
    public static void SetPropertyOnce(string property, string value)
    {
        NativeBridge.SetPropertyOnce(property, value);
        Report($"SetPropertyOnce, property={property}, value={value}", Instance?.SetPropertyOnceEvent);
    }

    public static void UnsetProperty(string property)
    {
        NativeBridge.UnsetProperty(property);
        Report($"UnsetProperty, property={property}", Instance?.UnsetPropertyEvent);
    }

    /// <summary>
    /// The value comes before the property, the other way round from the methods that take two
    /// strings.
    /// </summary>
    public static void AddValue(float value, string property)
    {
        NativeBridge.AddValue(value, property);
        Report($"AddValue, value={value}, property={property}", Instance?.AddValueEvent);
    }

    public static void AppendProperty(string property, string value)
    {
        NativeBridge.AppendProperty(property, value);
        Report($"AppendProperty, property={property}, value={value}", Instance?.AppendPropertyEvent);
    }

    public static void PrependProperty(string property, string value)
    {
        NativeBridge.PrependProperty(property, value);
        Report($"PrependProperty, property={property}, value={value}", Instance?.PrependPropertyEvent);
    }

    /// <summary>
    /// Takes the whole set as one string and passes it on without parsing it, so its format is a
    /// matter between the caller and the back end.
    /// </summary>
    public static void SetUserProperties(string properties)
    {
        NativeBridge.SetUserProperties(properties);
        Report($"SetUserProperties, properties={properties}", Instance?.SetUserPropertiesEvent);
    }

    public static void ClearUserProperties()
    {
        NativeBridge.ClearUserProperties();
        Report("ClearUserProperties", Instance?.ClearUserPropertiesEvent);
    }
}
