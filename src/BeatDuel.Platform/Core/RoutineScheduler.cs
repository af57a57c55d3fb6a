using System.Collections;

namespace BeatDuel.Platform;

/// <summary>Resumes routines from the frame loop: once in the routine phase, once more at the end of the frame.</summary>
internal sealed class RoutineScheduler
{
    readonly List<Routine> running = new();

    public int Count => running.Count;

    public Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (!owner.GameObject.ActiveInHierarchy || owner.IsDestroyed)
        {
            Log.Warning($"Routine could not start because {owner.Name} is inactive.");
            routine.Stop();
            return routine;
        }
        if (routine.Advance()) running.Add(routine);
        return routine;
    }

    public void StopAllOf(Component owner)
    {
        foreach (var routine in running)
            if (routine.Owner == owner) routine.Stop();
    }

    public void StopAllOf(GameObject owner)
    {
        foreach (var routine in running)
            if (routine.Owner.GameObject == owner) routine.Stop();
    }

    enum Pass { Frame, FixedStep, EndOfFrame }

    /// <summary>Resumes every routine whose wait is over, except those waiting for the end of the frame or fixed steps.</summary>
    public void ResumeFrame() => Resume(Pass.Frame);

    /// <summary>After a step of the fixed-rate clock: resumes the routines whose fixed steps have been taken.</summary>
    public void ResumeFixedStep() => Resume(Pass.FixedStep);

    public void ResumeEndOfFrame() => Resume(Pass.EndOfFrame);

    void Resume(Pass pass)
    {
        double scaledNow = Time.CurrentTime, realNow = Time.RealtimeSinceStartup;
        int count = running.Count; // routines started during this pass wait for the next one
        for (int i = 0; i < count; i++)
        {
            var routine = running[i];
            if (!routine.IsRunning || routine.Owner.IsDestroyed) { routine.Stop(); continue; }
            bool due = pass switch
            {
                Pass.EndOfFrame => routine.Kind == Routine.WaitKind.EndOfFrame,
                Pass.FixedStep => routine.Kind == Routine.WaitKind.FixedStep && FixedTime.StepCount >= routine.Until,
                _ => routine.Kind is not (Routine.WaitKind.EndOfFrame or Routine.WaitKind.FixedStep) && routine.Ready(scaledNow, realNow),
            };
            if (due) routine.Advance();
        }
        running.RemoveAll(static r => !r.IsRunning);
    }

    public void Clear()
    {
        foreach (var routine in running) routine.Stop();
        running.Clear();
    }
}
