namespace Skirmish.Tests;

/// <summary>An engine with both stand-ins, which records what reaches Java. No Java object may stay held.</summary>
public abstract class JavaTest : UiTest
{
    protected JavaTest()
    {
        StandIns.Register(withAds: true);
        Java.Called += Calls.Add;
    }

    protected List<JavaCall> Calls { get; } = [];
    protected IEnumerable<string> Sent => Calls.Select(call => call.ToString());
    protected int ExceptionLines => Lines.Count(line => line.Level == LogLevel.Exception);

    /// <summary>The calls with their signatures, in which S stands for a string and M for a map.</summary>
    protected string Protocol => string.Join("; ", Calls.Select(call =>
        $"{call} {call.Signature.Replace("Ljava/lang/String;", "S").Replace("Ljava/util/HashMap;", "M")}"));

    protected void Forget()
    {
        Calls.Clear();
        Lines.Clear();
    }

    public override void Dispose()
    {
        base.Dispose();
        Assert.Equal(0, Java.ObjectsHeld);
    }
}
