using System.Runtime.ExceptionServices;

namespace Rookfall.Platform.Services;

/// <summary>An answer that a service will give in a later frame, on the main thread.</summary>
public sealed class Pending<T>
{
    private T? result;
    private ExceptionDispatchInfo? failure;
    private Action? continuations;

    public bool IsDone { get; private set; }

    /// <summary>The answer. If the work has failed, asking for it throws the failure.</summary>
    public T Result
    {
        get
        {
            ThrowIfFailed();
            return IsDone ? result! : throw new InvalidOperationException("There is no answer yet.");
        }
    }

    public void ThrowIfFailed() => failure?.Throw();

    /// <summary>Makes a call when the answer has come, or at once if it has.</summary>
    public void Then(Action<Pending<T>> continuation)
    {
        if (IsDone)
            continuation(this);
        else
            continuations += () => continuation(this);
    }

    /// <summary>The answer that follows from this one. It fails if this one does, or if <paramref name="derive"/> throws.</summary>
    public Pending<TNext> Select<TNext>(Func<T, TNext> derive)
    {
        var next = new Pending<TNext>();
        Then(done => next.Settle(() => derive(done.Result)));
        return next;
    }

    public void Settle(Func<T> work)
    {
        try
        {
            result = work();
        }
        catch (Exception exception)
        {
            failure = ExceptionDispatchInfo.Capture(exception);
        }

        IsDone = true;
        continuations?.Invoke();
    }
}

/// <summary>An outside service has refused a call.</summary>
public sealed class ServiceException(string message) : Exception(message);
