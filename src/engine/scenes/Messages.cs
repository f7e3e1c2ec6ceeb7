using System.Reflection;

namespace Skirmish.Engine;

/// <summary>Marks a public method, with one text argument or none, that a message may call.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class MessageReceiverAttribute : Attribute;

/// <summary>Messages from outside the game to a named method of a named object, delivered on the next frame.</summary>
public static class Messages
{
    static readonly Queue<(string ObjectName, string Method, string? Text)> queue = [];

    public static void Send(string objectName, string method, string? text) =>
        queue.Enqueue((objectName, method, text));

    internal static void Deliver()
    {
        for (int waiting = queue.Count; waiting > 0; waiting--)
            Guard.Run(queue.Dequeue(), static message => Deliver(message.ObjectName, message.Method, message.Text));
    }

    static void Deliver(string objectName, string method, string? text)
    {
        foreach (var component in Scenes.Find(objectName)?.Components ?? [])
        {
            var receiver = component.GetType().GetMethods()
                .FirstOrDefault(m => m.Name == method && m.IsDefined(typeof(MessageReceiverAttribute)));
            if (receiver == null)
                continue;
            object?[] arguments = receiver.GetParameters().Length == 0 ? [] : [text];
            receiver.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            return;
        }
        Log.Warning($"Nothing on '{objectName}' receives the message '{method}'.");
    }
}
