namespace SportsGame.Services;

/// <summary>The folders and photos of the user's disk, to choose one from.</summary>
sealed partial class PhotoPicker(string title, string firstFolder, Action<string?> done) : ServiceScreen
{
    string? chosen;

    public string Title => title + firstFolder;

    /// <summary>Ends with this file if it will do; otherwise the picker stays open.</summary>
    public void Choose(string path)
    {
        if (!Photos.Accepts(path))
            return;
        chosen = Path.GetFullPath(path);
        Close();
    }

    protected override void OnClosed() => done(chosen);
}
