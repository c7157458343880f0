namespace SportsGame.Playtest;

/// <summary>Sight with a person's delay: feed it every frame, and it answers with what was true a reaction time ago.</summary>
internal sealed class Delayed<T>(float seconds = TestPlayer.ReactionTime)
{
    readonly Queue<T> seen = new();

    public T See(T now)
    {
        seen.Enqueue(now);
        return seen.Count > TestApp.FramesIn(seconds) ? seen.Dequeue() : seen.Peek();
    }
}
