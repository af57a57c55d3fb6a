/*
 * Runs an iterator body in slices: each Advance calls MoveNext until a yielded value calls for a
 * wait, which SetWait records in Kind, Until and Condition. RoutineScheduler makes the first
 * Advance when it starts the routine and later ones once the recorded wait is over. A yielded
 * iterator goes on the stack and runs to its end before the one that yielded it continues. When
 * the routine ends, iterators still on the stack are disposed, innermost first.
 */
using System.Collections;

namespace BeatDuel.Platform;

/// <summary>Handle of a running routine: a stack of nested iterators and what the top one waits for.</summary>
public sealed class Routine : IWait
{
    internal enum WaitKind { NextFrame, ScaledUntil, RealUntil, EndOfFrame, FixedStep, Condition }

    readonly Stack<IEnumerator> stack = new();

    internal Component Owner { get; }
    internal WaitKind Kind;
    /// <summary>
    /// Seconds for the two timed kinds, a step count for FixedStep; other kinds leave an old value
    /// here unread.
    /// </summary>
    internal double Until;
    internal IWait? Condition;

    public bool IsRunning { get; private set; } = true;

    bool IWait.KeepWaiting => IsRunning;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        stack.Push(body);
    }

    /// <summary>
    /// True while Advance is on the call stack. A body may stop its own routine, and an iterator
    /// cannot be disposed in the middle of its MoveNext, so Stop then leaves the disposal to
    /// Advance.
    /// </summary>
    bool advancing;

    /// <summary>Ends the routine; its iterators are disposed, so their finally blocks run.</summary>
    public void Stop()
    {
        IsRunning = false;
        if (!advancing) DisposeAll();
    }

    void DisposeAll()
    {
        while (stack.Count > 0)
        {
            if (stack.Pop() is IDisposable disposable)
            {
                try
                {
                    disposable.Dispose();
                }
                catch (Exception e)
                {
                    Log.Error($"Routine on {Owner.Name} failed while ending: {e}");
                }
            }
        }
    }

    /// <summary>
    /// EndOfFrame and FixedStep give false here because the scheduler tests them itself in their
    /// own passes.
    /// </summary>
    internal bool Ready(double scaledNow, double realNow) => Kind switch
    {
        WaitKind.NextFrame => true,
        WaitKind.ScaledUntil => scaledNow >= Until,
        WaitKind.RealUntil => realNow >= Until,
        WaitKind.Condition => !Condition!.KeepWaiting,
        _ => false,
    };

    /// <summary>Runs the routine until its next wait; returns false when it has ended.</summary>
    internal bool Advance()
    {
        advancing = true;
        try
        {
            return Run();
        }
        finally
        {
            advancing = false;
            if (!IsRunning) DisposeAll();
        }
    }

    bool Run()
    {
        while (IsRunning && stack.Count > 0)
        {
            var top = stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                // A failure in a nested iterator ends the whole routine: the outer iterators are
                // disposed and never see the exception.
                Log.Error($"Routine on {Owner.Name} failed: {e}");
                IsRunning = false;
                break;
            }
            if (!more)
            {
                if (stack.Pop() is IDisposable finished) finished.Dispose();
                // The outer iterator resumes at once, without losing a frame.
                continue;
            }
            if (SetWait(top.Current)) return true;
        }
        IsRunning = false;
        return false;
    }

    // Returns true when the routine must wait; false to continue at once (a nested routine was pushed).
    bool SetWait(object? yielded)
    {
        Condition = null;
        switch (yielded)
        {
            case null:
                Kind = WaitKind.NextFrame;
                return true;
            case WaitForSeconds s:
                Kind = WaitKind.ScaledUntil;
                Until = Time.CurrentTime + s.Seconds;
                return true;
            case WaitForSecondsRealtime r:
                Kind = WaitKind.RealUntil;
                Until = Time.RealtimeSinceStartup + r.Seconds;
                return true;
            case WaitForFixedSteps f:
                Kind = WaitKind.FixedStep;
                // With StepCount at 10 and Steps at 3, the routine is due once StepCount reaches
                // 13.
                Until = FixedTime.StepCount + f.Steps;
                return true;
            case WaitForEndOfFrame:
                Kind = WaitKind.EndOfFrame;
                return true;
            case IEnumerator nested:
                stack.Push(nested);
                return false;
            // A Routine is itself an IWait, so yielding one waits for it to end.
            case IWait wait:
                Kind = WaitKind.Condition;
                Condition = wait;
                return true;
            default:
                Kind = WaitKind.NextFrame;
                return true;
        }
    }
}
