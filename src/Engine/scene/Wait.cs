namespace Tollbridge.Engine;

/// <summary>What a routine yields: the thing it is waiting for.</summary>
public readonly struct Wait
{
    internal readonly WaitKind Kind;
    internal readonly double Deadline;
    internal readonly object? Subject;

    Wait(WaitKind kind, double deadline = 0, object? subject = null) => (Kind, Deadline, Subject) = (kind, deadline, subject);

    /// <summary>The next frame, also at time scale 0.</summary>
    public static Wait Frame => default;

    /// <summary>Game time, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, Time.Elapsed + seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, Time.RealElapsed + seconds);

    /// <summary>No wait at all if the condition holds already.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    public static Wait While(Func<bool> condition) => new(WaitKind.While, subject: condition);

    /// <summary>Runs the steps as part of this routine: they stop with it, and their exceptions end it.</summary>
    public static Wait For(Steps steps) => new(WaitKind.Nested, subject: steps);

    /// <summary>The end of a routine that runs by itself.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, subject: routine);
}

enum WaitKind { Frame, GameTime, RealTime, Until, While, Nested, Routine }
