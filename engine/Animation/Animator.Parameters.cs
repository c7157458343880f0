namespace SportsGame.Engine;

// The named values that transitions look at. One that was never set or declared reads as false or 0.
public sealed partial class Animator
{
    readonly Dictionary<string, float> parameters = [];
    readonly Dictionary<string, float> declared = [];
    readonly HashSet<string> triggers = [];

    /// <summary>Declares a bool's starting value.</summary>
    public Animator Starting(string name, bool value) => Starting(name, value ? 1 : 0);

    /// <summary>Declares a number's starting value.</summary>
    public Animator Starting(string name, float value)
    {
        parameters[name] = declared[name] = value;
        return this;
    }

    /// <summary>Sets a bool. Transitions see it when the animator next advances.</summary>
    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    /// <summary>Reads a bool.</summary>
    public bool GetBool(string name) => GetNumber(name) != 0;

    /// <summary>Sets a number, whole or not.</summary>
    public void SetNumber(string name, float value) => parameters[name] = value;

    /// <summary>Reads a number.</summary>
    public float GetNumber(string name) => parameters.GetValueOrDefault(name);

    /// <summary>Sets a trigger, which stays set until a transition uses it up.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    void ResetParameters()
    {
        triggers.Clear();
        parameters.Clear();
        foreach (var (name, value) in declared) parameters[name] = value;
    }
}
