/*
 * Runs queued jobs on a small pool of low-priority threads fed from one list, whose lock guards
 * both the list and the closed flag. Add wakes a worker, and Take hands it a job, or null once
 * closed. Exceptions wait in a queue of their own until ReportFailures logs them on its caller's
 * thread.
 */
using System.Collections.Concurrent;

namespace Quorvane.Desktop;

/// <summary>Computes textures and sounds on a few threads of its own, the urgent ones first.</summary>
internal sealed class BackgroundWork : IDisposable
{
    private readonly LinkedList<Action> jobs = [];
    private readonly ConcurrentQueue<Exception> failures = new();
    private bool closed;
    private int busy;

    public BackgroundWork()
    {
        // A third of the processors, from 1 to 3: 4 give one thread, 8 give two, 12 or more give
        // three.
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount / 3, 1, 3); i++)
            new Thread(Work) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Assets" }.Start();
    }

    /// <summary>How many threads are at a job just now.</summary>
    public int Busy => Volatile.Read(ref busy);

    public void Add(Action job, bool urgent)
    {
        lock (jobs)
        {
            // Urgent jobs run newest first, since each goes to the head; the rest keep their
            // order.
            if (urgent)
                jobs.AddFirst(job);
            else
                jobs.AddLast(job);

            Monitor.Pulse(jobs);
        }
    }

    /// <summary>Called by the thread that owns the log.</summary>
    public void ReportFailures(Log log)
    {
        while (failures.TryDequeue(out var failure))
            log.Error("Computing an asset", failure);
    }

    /// <summary>
    /// Jobs still queued are dropped, and one already running is not waited for.
    /// </summary>
    public void Dispose()
    {
        lock (jobs)
        {
            closed = true;
            Monitor.PulseAll(jobs);
        }
    }

    private void Work()
    {
        while (Take() is { } job)
        {
            Interlocked.Increment(ref busy);
            try
            {
                job();
            }
            catch (Exception exception)
            {
                // Left uncaught on this thread, it would end the process.
                failures.Enqueue(exception);
            }
            finally
            {
                Interlocked.Decrement(ref busy);
            }
        }
    }

    private Action? Take()
    {
        lock (jobs)
        {
            // Checked again after each wake, as another worker may have taken the job first.
            while (jobs.First is null && !closed)
                Monitor.Wait(jobs);

            if (closed)
                return null;

            var job = jobs.First!.Value;
            jobs.RemoveFirst();
            return job;
        }
    }
}
