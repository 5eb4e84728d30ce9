using Raylib_cs;

namespace Zuvo.Desktop;

/// <summary>A piece of drawing handed to a <see cref="ViewWorker"/>, kept and handed again rather than made anew.</summary>
internal interface IViewJob
{
    void Run();
}

/// <summary>
/// Draws the 3D views on a thread of their own, with a context of their own, while the window's thread draws and shows
/// the page: the frame then costs little more than the longer of the two. Where no second context can be made, or its
/// driver cannot draw for two threads at once, as the software rasteriser cannot (<see cref="SharedContext"/>), the
/// jobs are kept until they are waited for, once the frame has been shown, and then run on the calling thread, in the
/// window's context: the driver's threads fill the views while the window's thread moves the world on.
/// </summary>
internal sealed class ViewWorker : IDisposable
{
    private readonly Queue<IViewJob> queue = [];
    private readonly bool keeps;
    private readonly object gate = new();
    private readonly Thread? thread;
    private readonly SharedContext? context;
    private int unfinished;
    private bool stopping;
    private Exception? failure;

    private ViewWorker(SharedContext? context, bool keeps)
    {
        (this.context, this.keeps) = (context, keeps && context is null);
        if (context is null)
            return;

        using var started = new ManualResetEventSlim();
        var current = false;
        thread = new Thread(() =>
        {
            current = context.MakeCurrent();
            if (current)
                Gl.MatchWindowState();
            started.Set();
            if (current)
                Serve();
        })
        { IsBackground = true, Name = "3D views" };
        thread.Start();
        started.Wait();
        if (!current)
        {
            thread.Join();
            (thread, this.context, this.keeps) = (null, null, true);
            context.Dispose();
        }
    }

    /// <summary>
    /// Whether jobs finish later than they are handed over: on a thread of their own, or kept until <see cref="Wait"/>.
    /// </summary>
    public bool Later => thread is not null || keeps;

    /// <summary>Whether jobs are kept until they are waited for, and then run on the waiting thread.</summary>
    public bool Keeps => keeps;

    /// <summary>
    /// A worker for the context current on this thread: with a thread of its own wherever it can have one, else one that
    /// keeps the jobs until they are waited for; unless later is not wanted, when every job runs as it is handed over.
    /// </summary>
    public static ViewWorker Start(bool later) => new(later ? SharedContext.TryCreate() : null, later);

    public void Post(IViewJob job)
    {
        if (keeps)
        {
            queue.Enqueue(job);
            return;
        }

        if (thread is null)
        {
            job.Run();
            return;
        }

        lock (gate)
        {
            queue.Enqueue(job);
            unfinished++;
            Monitor.Pulse(gate);
        }
    }

    /// <summary>Runs work on the worker's thread and waits for its result, as making an object of its context must.</summary>
    public T Call<T>(Func<T> work)
    {
        var job = new CallJob<T>(work);
        Post(job);
        if (Wait() is { } thrown)
            throw new InvalidOperationException("The 3D views' thread failed.", thrown);
        return job.Result;
    }

    /// <summary>Runs work on the worker's thread, in its turn after what was handed over before.</summary>
    public void Post(Action work) => Post(new CallJob<bool>(() =>
    {
        work();
        return true;
    }));

    /// <summary>
    /// Returns once every job handed over has run: its drawing finished, or, for jobs that were kept, handed to the driver
    /// to be filled while the caller goes on. A picture that is drawn with later waits for them itself.
    /// </summary>
    /// <returns>What the first job to fail since the last call threw; the jobs after it still ran.</returns>
    public Exception? Wait()
    {
        if (keeps)
            return RunKept();
        if (thread is null)
            return null;

        lock (gate)
        {
            while (unfinished > 0)
                Monitor.Wait(gate);
            var thrown = failure;
            failure = null;
            return thrown;
        }
    }

    public void Dispose()
    {
        if (thread is null)
            return;

        lock (gate)
        {
            stopping = true;
            Monitor.Pulse(gate);
        }

        thread.Join();
        context!.Dispose();
    }

    private Exception? RunKept()
    {
        if (queue.Count == 0)
            return null;

        Exception? thrown = null;
        while (queue.TryDequeue(out var job))
        {
            try
            {
                job.Run();
            }
            catch (Exception error)
            {
                thrown ??= error;
            }
        }

        // Handed over now, the driver's threads fill the views while this one goes on with the next frame. Between frames
        // the window's own framebuffer is bound, as a frame leaves it, for whoever reads the screen.
        Gl.Flush();
        Rlgl.DisableFramebuffer();
        return thrown;
    }

    private void Serve()
    {
        while (true)
        {
            IViewJob job;
            lock (gate)
            {
                while (queue.Count == 0 && !stopping)
                    Monitor.Wait(gate);
                if (queue.Count == 0)
                    break;
                job = queue.Dequeue();
            }

            Exception? thrown = null;
            try
            {
                job.Run();
            }
            catch (Exception error)
            {
                thrown = error;
            }

            bool last;
            lock (gate)
                last = queue.Count == 0;

            // The window's thread reads the pictures once the driver has filled them, not merely been handed them.
            if (last)
                Gl.Finish();
            lock (gate)
            {
                failure ??= thrown;
                if (--unfinished == 0)
                    Monitor.PulseAll(gate);
            }
        }

        context!.Release();
    }

    private sealed class CallJob<T>(Func<T> work) : IViewJob
    {
        public T Result { get; private set; } = default!;

        public void Run() => Result = work();
    }
}
