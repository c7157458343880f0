namespace SportsGame.Engine;

// Each frame the first transition that applies is taken. With no `from` it leads out of every other state; `exitTime` is the
// progress that the state must have reached; `fade` is in seconds. States are added before the transitions that name them.
public sealed partial class Animator
{
    readonly List<Transition> transitions = [];

    /// <summary>Goes to a state when a condition holds.</summary>
    public Animator When(Func<Animator, bool> condition, string to, string? from = null, float fade = 0, float exitTime = 0) =>
        AddTransition(condition, null, to, from, fade, exitTime);

    /// <summary>Goes to a state when a bool has a value.</summary>
    public Animator OnBool(string name, bool value, string to, string? from = null, float fade = 0, float exitTime = 0) =>
        When(animator => animator.GetBool(name) == value, to, from, fade, exitTime);

    /// <summary>Goes to a state on a trigger, starting it over if it is the current one.</summary>
    public Animator OnTrigger(string name, string to, string? from = null, float fade = 0, float exitTime = 0) =>
        AddTransition(null, name, to, from, fade, exitTime);

    /// <summary>Goes on to another state when one has played through.</summary>
    public Animator OnEnd(string from, string to, float fade = 0) => AddTransition(null, null, to, from, fade, exitTime: 1);

    /// <summary>Adds a state named after a bool: entered from the first state for as long as the bool has the value.</summary>
    public Animator While(string name, Clip clip, bool value = true, float fade = 0)
    {
        var home = FirstState();
        if (!value) Starting(name, true);
        return State(name, clip).OnBool(name, value, to: name, from: home, fade).OnBool(name, !value, to: home, from: name, fade);
    }

    /// <summary>Adds a state named after a trigger: entered from anywhere, played once and left for the first state.</summary>
    public Animator Once(string trigger, Clip clip, float fade = 0)
    {
        var home = FirstState();
        return State(trigger, clip).OnTrigger(trigger, to: trigger, fade: fade).OnEnd(trigger, to: home, fade);
    }

    string FirstState()
    {
        if (states.Count == 0) State("Rest");
        return states[0].Name;
    }

    Animator AddTransition(Func<Animator, bool>? condition, string? trigger, string to, string? from, float fade, float exitTime)
    {
        transitions.Add(new Transition(from == null ? null : Require(from), Require(to), condition, trigger, fade, exitTime));
        return this;
    }

    void TakeTransition()
    {
        foreach (var transition in transitions)
        {
            var leavesHere = transition.From == null
                ? transition.To != current || transition.Trigger != null
                : transition.From == current;
            if (!leavesHere || Progress < transition.ExitTime || transition.Condition?.Invoke(this) == false) continue;
            if (transition.Trigger != null && !triggers.Remove(transition.Trigger)) continue;

            Enter(transition.To, transition.Fade);
            return;
        }
    }

    sealed record Transition(
        AnimatorState? From, AnimatorState To, Func<Animator, bool>? Condition, string? Trigger, float Fade, float ExitTime);
}
