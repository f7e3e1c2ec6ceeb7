namespace Skirmish.Engine;

enum Moment { Frame, Step, EndOfFrame }

/// <summary>What a sequence yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    readonly double gameDue, realDue;
    readonly Func<bool>? condition;

    Wait(Moment moment, double gameDue = 0, double realDue = 0, Func<bool>? condition = null) =>
        (Moment, this.gameDue, this.realDue, this.condition) = (moment, gameDue, realDue, condition);

    /// <summary>Until the next frame, after its updates.</summary>
    public static Wait Frame => new(Moment.Frame);

    /// <summary>Until the next physics step has moved the bodies.</summary>
    public static Wait Step => new(Moment.Step);

    public static Wait EndOfFrame => new(Moment.EndOfFrame);

    internal Moment Moment { get; }

    internal bool IsOver =>
        Time.GameClock + Time.Tolerance >= gameDue
        && Time.RealClock + Time.Tolerance >= realDue
        && (condition == null || condition());

    /// <summary>For a span of game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Moment.Frame, gameDue: Time.GameClock + seconds);

    /// <summary>For a span of real time, which passes while the game is stopped too.</summary>
    public static Wait RealSeconds(float seconds) => new(Moment.Frame, realDue: Time.RealClock + seconds);

    /// <summary>Until the first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(Moment.Frame, condition: condition);
}
