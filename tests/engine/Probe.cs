/*
 * Records a component's life as lines such as "host.start" in a list that the test hands in, so
 * the order of calls can be compared across objects.
 */
namespace SportsGame.Engine.Tests;

/// <summary>Writes down every call that it gets.</summary>
internal sealed class Probe(List<string> calls) : Component
{
    public Action? Created { get; init; }
    public Action? Stepped { get; init; }
    public Action? Framed { get; init; }

    protected override void OnCreate() => Note("create", Created);

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnStep() => Note("step", Stepped);

    protected override void OnFrame() => Note("frame", Framed);

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnBackground(bool background) => Note(background ? "background" : "foreground");

    protected override void OnQuit() => Note("quit");

    void Note(string call, Action? then = null)
    {
        // Logged before the action runs, so calls that the action sets off come after this entry,
        // and an exception leaves it in place.
        calls.Add($"{Owner.Name}.{call}");
        then?.Invoke();
    }
}
