namespace SportsGame.FingerSoccer;

/// <summary>A button that steps through a few choices.</summary>
internal sealed class OptionList
{
    public OptionList(Widget parent, string name, string[] options, Action? changed = null)
    {
        Button = parent.Button(name, options[0], Tone.Blue, width: 520);
        Button.Clicked += () =>
        {
            Value = (Value + 1) % options.Length;
            Button.Look.Label!.Text = options[Value];
            changed?.Invoke();
        };
    }

    public Button Button { get; }

    /// <summary>The index of the choice that shows.</summary>
    public int Value { get; private set; }
}
