namespace Velmor.Threading;

internal delegate void DoWorkEventHandler(object sender, DoWorkEventArgs e);

internal delegate void RunWorkerCompletedEventHandler(object sender, RunWorkerCompletedEventArgs e);

/// <summary>What a piece of work is given, and what it leaves.</summary>
internal sealed class DoWorkEventArgs(object? argument, Func<bool>? cancelTest = null) : EventArgs
{
    public object? Argument => argument;

    public object? Result { get; set; }

    public Exception? Error { get; set; }

    public bool IsCanceled => cancelTest?.Invoke() ?? false;
}

/// <summary>How a piece of work ended.</summary>
internal sealed class RunWorkerCompletedEventArgs(object? result, Exception? error, bool isCanceled) : EventArgs
{
    public object? Result => result;

    public Exception? Error => error;

    public bool IsCanceled => isCanceled;
}

/// <summary>Runs one piece of work on a thread of its own, and reports its end from <see cref="Update"/>.</summary>
internal sealed class TennisBackgroundWorker
{
    Thread? _thread;
    volatile DoWorkEventArgs? _doWorkArgs;
    volatile bool _isCanceled;

    public event DoWorkEventHandler? DoWork;

    public event RunWorkerCompletedEventHandler? RunWorkerCompleted;

    public bool IsBusy => _thread is not null;

    public void RunWorkerAsync(object? argument = null)
    {
        if (IsBusy) throw new InvalidOperationException("Background Worker is already running");

        _isCanceled = false;
        _thread = new Thread(Work) { IsBackground = true };
        _thread.Name = $"tBgW{_thread.ManagedThreadId}";
        _thread.Start(argument);
    }

    /// <summary>Asks the work to stop. It has to look for itself.</summary>
    public void CancelAsync()
    {
        if (IsBusy) _isCanceled = true;
    }

    /// <summary>For the owner to call on the main thread, such as in each frame.</summary>
    public void Update()
    {
        if (_doWorkArgs is not { } work) return;

        // Free first, so that a handler may start the next piece of work.
        var outcome = new RunWorkerCompletedEventArgs(work.Result, work.Error, work.IsCanceled);
        (_thread, _doWorkArgs, _isCanceled) = (null, null, false);
        RunWorkerCompleted?.Invoke(this, outcome);
    }

    void Work(object? argument)
    {
        var work = new DoWorkEventArgs(argument, () => _isCanceled);
        try
        {
            if (!work.IsCanceled) DoWork?.Invoke(this, work);
        }
        catch (Exception error)
        {
            work.Error = error;
        }

        _doWorkArgs = work;
    }
}
