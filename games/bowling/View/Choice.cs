/*
 * Keeps the chosen index, its button's text and the listener in step.
 */
namespace SportsGame.Bowling;

/// <summary>A button that steps through a few options.</summary>
internal sealed class Choice
{
    public Choice(Widget parent, string name, string[] options, int value, Action<int> changed)
    {
        Value = value;
        var button = parent.Button(name, options[value], Tone.Blue, width: 640);
        button.Clicked += () =>
        {
            // Wraps to the first option after the last: with three options, 2 becomes 0. Value is
            // updated before the callback runs.
            Value = (Value + 1) % options.Length;
            button.Look.Label.Text = options[Value];
            changed(Value);
        };
    }

    public int Value { get; private set; }
}
