/*
 * Steps enumerators across frames. Start runs one up to its first wait, and ResumeAll, which the
 * frame loop calls between Update and LateUpdate, carries on those whose wait is over. An empty
 * stack of enumerators means that the routine is over, and ResumeAll then drops it from the shared
 * list.
 */
using System.Collections;

namespace OddsAndEnds.Engine;

/// <summary>A resumable routine started by <see cref="Behaviour.StartRoutine"/>. Yield it to wait for its end.</summary>
public sealed class Routine : Wait
{
    private static readonly List<Routine> All = [];

    private readonly Behaviour _host;
    private readonly Stack<IEnumerator> _nesting = new();
    private Wait? _wait;
    /// <summary>
    /// Start already resumes the routine, so one started during Update in frame 7 has 7 here, and
    /// ResumeAll leaves it until frame 8.
    /// </summary>
    private int _lastFrame;

    private Routine(Behaviour host) => _host = host;

    public override bool IsOver => _nesting.Count == 0;

    public void Stop()
    {
        _nesting.Clear();
        _host.Routines?.Remove(this);
    }

    internal static Routine Start(Behaviour host, IEnumerator steps)
    {
        var routine = new Routine(host);
        if (host.IsDestroyed || !host.Owner.ActiveInHierarchy)
        {
            EngineLog.Warning($"A routine cannot start on the inactive object '{host.Owner.Path}'.");
            return routine;
        }

        routine._nesting.Push(steps);
        (host.Routines ??= []).Add(routine);
        All.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static void ResumeAll()
    {
        // Indexed, because a resumed routine may start another, which adds to this list and would
        // break a foreach.
        for (var i = 0; i < All.Count; i++)
        {
            if (All[i]._lastFrame != Clock.FrameCount)
                All[i].Resume();
        }
        All.RemoveAll(static routine => routine.IsOver);
    }

    private void Resume()
    {
        _lastFrame = Clock.FrameCount;
        try
        {
            if (!IsOver && _wait is not { IsOver: false })
                RunToNextWait();
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
            Stop();
        }
    }

    private void RunToNextWait()
    {
        while (_nesting.TryPeek(out var steps))
        {
            var yielded = steps.MoveNext();
            if (IsOver)
                return; // The step stopped its own routine.

            if (!yielded)
            {
                _nesting.Pop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                _nesting.Push(nested);
            }
            else
            {
                // Null, or anything else that is not a Wait, clears the wait, so the routine goes
                // on next frame.
                _wait = steps.Current as Wait;
                return;
            }
        }
        Stop();
    }
}
