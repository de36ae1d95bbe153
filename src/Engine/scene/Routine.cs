namespace Tollbridge.Engine;

/// <summary>Work that spans frames. See <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    static readonly List<Routine> waiting = [];

    readonly Stack<Steps> stack = new(2);
    readonly Action<Exception>? onError;
    Component? host;
    Wait wait;
    int waitFrame;
    bool executing;

    internal Routine(Steps steps, Action<Exception>? onError)
    {
        stack.Push(steps);
        this.onError = onError;
    }

    public bool IsRunning { get; private set; } = true;

    internal bool IsTimer { get; init; }

    /// <summary>Ends the routine and runs its <c>finally</c> blocks. One that stops itself goes on to its next wait.</summary>
    public void Stop()
    {
        IsRunning = false;
        while (!executing && stack.TryPop(out var steps))
        {
            try
            {
                steps.Dispose();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"the clean-up of a routine of {host}");
            }
        }
    }

    /// <summary>Resumes the routines whose wait is over. One that starts meanwhile waits for the next frame.</summary>
    internal static void ResumeAll()
    {
        for (int i = 0, count = waiting.Count; i < count; i++)
        {
            var routine = waiting[i];
            if (routine.IsRunning && routine.IsDue())
            {
                routine.Advance();
            }
        }
    }

    internal static void ForgetFinished() => waiting.RemoveAll(static routine => !routine.IsRunning);

    internal void Begin(Component owner)
    {
        host = owner;
        Advance();
        if (IsRunning)
        {
            waiting.Add(this);
        }
    }

    bool IsDue() => wait.Kind switch
    {
        _ when waitFrame == Time.FrameCount => false,
        WaitKind.GameTime => Time.Elapsed >= wait.Deadline - Time.Tolerance,
        WaitKind.RealTime => Time.RealElapsed >= wait.Deadline - Time.Tolerance,
        _ => true,
    };

    // Conditions are game code too, so they are tested inside Advance's guard.
    bool IsBlocked() => wait.Kind switch
    {
        WaitKind.Until => !((Func<bool>)wait.Subject!)(),
        WaitKind.While => ((Func<bool>)wait.Subject!)(),
        WaitKind.Routine => ((Routine)wait.Subject!).IsRunning,
        _ => false,
    };

    void Advance()
    {
        Exception? failure = null;
        executing = true;
        waitFrame = Time.FrameCount;
        try
        {
            RunToNextWait();
        }
        catch (Exception exception)
        {
            failure = exception;
            IsRunning = false;
            Log.Exception(exception, $"a routine of {host}");
        }
        executing = false;
        if (!IsRunning)
        {
            Stop();
        }

        if (failure is not null)
        {
            ReportFailure(failure);
        }
    }

    // Apart from Advance, whose every call would otherwise make the closure that only a failure needs.
    void ReportFailure(Exception failure)
    {
        if (onError is { } handler)
        {
            Log.Guard(() => handler(failure));
        }
    }

    void RunToNextWait()
    {
        while (IsRunning && !IsBlocked())
        {
            var steps = stack.Peek();
            wait = default;
            if (!steps.MoveNext())
            {
                stack.Pop().Dispose();
                IsRunning &= stack.Count > 0;
                continue;
            }

            wait = steps.Current;
            if (wait.Kind == WaitKind.Nested)
            {
                stack.Push((Steps)wait.Subject!);
            }
            else if (wait.Kind < WaitKind.Until)
            {
                return;
            }
        }
    }
}
