namespace SportsGame.Services;

/// <summary>The folders and photos of the user's disk, a page at a time, to choose one from.</summary>
sealed partial class PhotoPicker(string title, PhotoPlaces places, Action<string?> done) : ServiceScreen
{
    const int PageSize = 18;
    const int PreviewSide = 320;

    DirectoryInfo folder = null!;
    List<FileSystemInfo> entries = [];
    CancellationTokenSource previews = new();
    int page;
    string? chosen;

    int Pages => Math.Max(1, (entries.Count + PageSize - 1) / PageSize);

    /// <summary>Ends with this file if it will do; otherwise the picker stays open.</summary>
    public void Choose(string path)
    {
        if (!Photos.Accepts(path))
            return;
        chosen = Path.GetFullPath(path);
        Close();
    }

    protected override void OnCreate() => Enter(places.Pictures);

    protected override void OnFrame()
    {
        if (Input.Wheel != 0)
            Turn(-MathF.Sign(Input.Wheel));
    }

    protected override void OnClosed()
    {
        previews.Cancel();
        done(chosen);
    }

    void Enter(string path)
    {
        folder = FolderListing.Nearest(path);
        entries = FolderListing.Of(folder);
        page = 0;
        ShowPage();
    }

    void Turn(int pages)
    {
        if (page + pages < 0 || page + pages >= Pages)
            return;
        page += pages;
        ShowPage();
    }

    /// <summary>Decoding a page takes seconds, so it is done off the frame's path and dropped when the page turns.</summary>
    void LoadPreviews(List<(string Path, Image Target)> photos)
    {
        previews.Cancel();
        previews = new();
        var (services, dropped) = (AppServices.Current, previews.Token);
        Task.Run(() =>
        {
            foreach (var (path, target) in photos.TakeWhile(_ => !dropped.IsCancellationRequested))
            {
                if (Photos.Load(path, PreviewSide) is { } picture)
                    services.Post(() => target.Picture = picture);
            }
        });
    }
}
