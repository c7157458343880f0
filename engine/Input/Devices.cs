namespace SportsGame.Engine;

/// <summary>The host's side of input. Events queue up here and are played into frames in order, so that none is lost.</summary>
public sealed class Devices
{
    /// <summary>Puts text on the system's clipboard, where there is one.</summary>
    public Action<string>? CopyText { get; set; }

    /// <summary>Reads the text on the system's clipboard, where there is one.</summary>
    public Func<string?>? PasteText { get; set; }

    /// <summary>A file was dropped on the window.</summary>
    public event Action<string>? FileDropped;

    internal Queue<DeviceEvent> Events { get; } = new();

    /// <summary>The pointer is now at that logical pixel.</summary>
    public void MovePointer(Vector2 pixel) => Events.Enqueue(new(DeviceEventKind.Move, Point: pixel));

    /// <summary>The pointer's button went down or up.</summary>
    public void SetPointer(bool down) => Events.Enqueue(new(DeviceEventKind.Button, down));

    /// <summary>A key went down or up.</summary>
    public void SetKey(Key key, bool down) => Events.Enqueue(new(DeviceEventKind.Key, down, key));

    /// <summary>Text was typed. Anything in it that is no letter is left out.</summary>
    public void Type(string text)
    {
        if (Scalars.Kept(text) is { Length: > 0 } letters)
            Events.Enqueue(new(DeviceEventKind.Text, Text: letters));
    }

    /// <summary>The wheel turned by so many notches; positive is away from the user.</summary>
    public void Scroll(float notches) => Events.Enqueue(new(DeviceEventKind.Wheel, Point: new(0, notches)));

    /// <summary>A file was dropped on the window.</summary>
    public void Drop(string path) => FileDropped?.Invoke(path);

    /// <summary>Lets go of the pointer and every key, as when the window is minimised.</summary>
    public void ReleaseAll()
    {
        for (var key = Key.A; key <= Key.Escape; key++) SetKey(key, false);
        Events.Enqueue(new(DeviceEventKind.Button, Cancels: true));
    }
}

internal enum DeviceEventKind { Move, Button, Key, Text, Wheel }

/// <param name="Cancels">A release that the player did not make, such as leaving for the background: it clicks nothing.</param>
internal readonly record struct DeviceEvent(
    DeviceEventKind Kind, bool Down = false, Key Key = 0, Vector2 Point = default, string Text = "", bool Cancels = false);
