namespace SportsGame.Pool;

/// <summary>
/// Lets the bar behind a message line be seen only while the line shows letters, and shrink with them, so that the bar
/// never stands empty before the first letter is typed or after the message has gone.
/// </summary>
internal sealed class LineBacking(Label line, SceneObject backing) : Component
{
    protected override void OnLateFrame() =>
        backing.Transform.LocalScale = line.Text == "" ? Vector3.Zero : line.Transform.LocalScale;
}
