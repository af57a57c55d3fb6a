using System.Collections;
using BeatDuel.Platform;

namespace BeatDuel.Services;

/// <summary>
/// Runs a routine on a throw-away carrier object that survives scene loads, so that work started on one screen
/// (a download) completes on the next. The carrier goes once the routine ends, however it ends.
/// </summary>
public static class RoutineRunner
{
    public static Routine RunRoutine(IEnumerator routine)
        => new GameObject(nameof(RoutineRunner)).AddComponent<Carrier>().ProcessWork(routine);

    sealed class Carrier : Component
    {
        protected override void Awake() => DontDestroyOnLoad(GameObject);

        public Routine ProcessWork(IEnumerator routine)
        {
            var work = StartRoutine(routine);
            StartRoutine(DestroyWhenComplete(work));
            return work;
        }

        // Waits on the handle rather than nesting the routine: a routine that throws or is stopped never
        // returns to its caller, and its carrier would be left behind.
        IEnumerator DestroyWhenComplete(Routine work)
        {
            yield return work;
            Destroy(GameObject);
        }
    }
}
