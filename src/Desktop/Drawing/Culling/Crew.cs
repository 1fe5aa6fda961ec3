namespace BranchLine.Desktop;

/// <summary>Shares numbered jobs out among the caller and a few waiting threads, without allocating.</summary>
sealed class Crew
{
    const int MostHelpers = 7;

    readonly int helpers = Math.Min(Environment.ProcessorCount - 1, MostHelpers);
    readonly SemaphoreSlim called = new(0);
    readonly CountdownEvent unfinished = new(0);
    Action<int> work = _ => { };
    int unclaimed;

    public Crew()
    {
        for (var i = 0; i < helpers; i++)
            new Thread(Help) { IsBackground = true, Name = "Crew" }.Start();
    }

    /// <summary>Sets the helpers to work, once the jobs that were started before are done.</summary>
    public void Start(int jobs, Action<int> job)
    {
        Finish();
        work = job;
        unfinished.Reset(jobs);
        Volatile.Write(ref unclaimed, jobs);
        if (Math.Min(helpers, jobs) - called.CurrentCount is > 0 and var asleep)
            called.Release(asleep);
    }

    /// <summary>Joins in, and returns when every job is done. It never waits for a helper that is slow to wake.</summary>
    public void Finish()
    {
        Work();
        unfinished.Wait();
    }

    void Help()
    {
        while (true)
        {
            called.Wait();
            Work();
        }
    }

    void Work()
    {
        while (Interlocked.Decrement(ref unclaimed) is >= 0 and var job)
        {
            work(job);
            unfinished.Signal();
        }
    }
}
