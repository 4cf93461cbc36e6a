/*
 * Delivers messages by name to delegates held on this object. Receive files a delegate under its
 * message, and Send tries each one against the argument's type.
 */
namespace Boltwright.Engine;

public sealed partial class SceneObject
{
    private Dictionary<string, List<Delegate>>? receivers;

    /// <summary>Registers a receiver of a by-name message that ignores any argument.</summary>
    public void Receive(string message, Action receiver) => ReceiversOf(message).Add(receiver);

    public void Receive<T>(string message, Action<T> receiver) => ReceiversOf(message).Add(receiver);

    /// <summary>Calls every receiver of the message, in the order they were registered. Having none is no error.</summary>
    public void Send(string message) => Send(message, default(ValueTuple));

    public void Send<T>(string message, T argument)
    {
        if (receivers is null || !receivers.TryGetValue(message, out var listeners))
            return;

        // Indexing, unlike foreach, tolerates a receiver that registers another for the same
        // message; the newcomer is called in this pass too.
        for (var i = 0; i < listeners.Count; i++)
        {
            try
            {
                // Action is contravariant, so an Action<object> also takes a string, though not an
                // int.
                if (listeners[i] is Action<T> withArgument)
                    withArgument(argument);
                else if (listeners[i] is Action plain)
                    plain();
                else
                    throw new ArgumentException($"A receiver of {message} does not take a {typeof(T).Name}.");
            }
            catch (Exception exception) when (World is not null)
            {
                // Caught per receiver, so later ones still run; on a model the exception leaves
                // Send.
                World.Report(exception);
            }
        }
    }

    private List<Delegate> ReceiversOf(string message)
    {
        receivers ??= [];
        return receivers.TryGetValue(message, out var listeners) ? listeners : receivers[message] = [];
    }
}
