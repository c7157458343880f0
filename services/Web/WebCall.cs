using System.Text;

namespace SportsGame.Services;

/// <summary>A request under way. It always ends, in a later frame; a routine waits for <see cref="IsDone"/>.</summary>
public sealed class WebCall
{
    Action<WebCall>? done;

    /// <summary>Whether the reply or the failure has arrived.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Why the request failed, or null.</summary>
    public string? Error { get; private set; }

    /// <summary>The reply's body; empty after a failure.</summary>
    public byte[] Bytes { get; private set; } = [];

    /// <summary>The reply's body as text; empty after a failure.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>A call that is answered with a text in the next frame.</summary>
    public static WebCall Answered(string text) => Answered(Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="Answered(string)"/>
    public static WebCall Answered(byte[] bytes) => EndingNextFrame(bytes, null);

    /// <summary>A call that fails in the next frame.</summary>
    public static WebCall Failed(string error) => EndingNextFrame([], error);

    /// <summary>Runs an action on the main thread once the call has ended.</summary>
    public void Then(Action<WebCall> action)
    {
        if (IsDone)
            action(this);
        else
            done += action;
    }

    internal void End(byte[] bytes, string? error)
    {
        (Bytes, Error, IsDone) = (bytes, error, true);
        done?.Invoke(this);
    }

    static WebCall EndingNextFrame(byte[] bytes, string? error)
    {
        var call = new WebCall();
        AppServices.Current.Post(() => call.End(bytes, error));
        return call;
    }
}
