namespace Skirmish.Game;

/// <summary>Sends a named event with the words that its keys have at the moment it goes.</summary>
public class CustomAnalyticsSender : Component
{
    public required string eventName;
    public List<string> paramKeys = [];

    /// <summary>Lets whatever else answers the same click set its words first.</summary>
    public float delay = 0.15f;

    /// <summary>Sends after the delay: in real time or, on an object that is switched off, in game time.</summary>
    public void CustomSend()
    {
        if (delay <= float.Epsilon)
            Send();
        else if (Owner.IsActive)
            StartSequence(WaitAction(delay, Send));
        else
            this.CallAfter(delay, Send);
    }

    public void Send()
    {
        if (paramKeys.Count == 0)
            AnaliticsBridge.LogEvent(eventName);
        else
            AnaliticsBridge.LogEventWithData(eventName, new DataMap().TryAddWords(paramKeys));
    }

    static IEnumerable<Wait> WaitAction(float timer, Action action)
    {
        yield return Wait.RealSeconds(timer);
        action();
    }
}

/// <summary>Sends its event whenever its object appears.</summary>
public sealed class CustomEnableAnalyticsSender : CustomAnalyticsSender
{
    public Parameters? parameters;

    protected override void OnEnable()
    {
        parameters?.SetParameters();
        CustomSend();
    }
}

/// <summary>Sends its event whenever its object goes.</summary>
public sealed class CustomDisableAnalyticsSender : CustomAnalyticsSender
{
    public Parameters? parameters;

    /// <summary>Set at once, so before the event goes unless there is no delay.</summary>
    public Parameters? afterSendParameters;

    protected override void OnDisable()
    {
        parameters?.SetParameters();
        CustomSend();
        afterSendParameters?.SetParameters();
    }
}
