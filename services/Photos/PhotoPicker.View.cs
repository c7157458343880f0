/*
 * Builds the picker's widgets once and refills them whenever the folder or the page changes. Build
 * makes the fixed parts and keeps the changing ones in fields, so it has to run before ShowPage.
 * Its buttons call Enter and Turn, which set folder, entries and page and then call ShowPage. That
 * writes the state into the widgets, replaces the cells and hands the photos' images to
 * LoadPreviews, which fills them later.
 */
namespace SportsGame.Services;

// The picker's card: where it is above, the page's cells in the middle, paging and the way out below.
sealed partial class PhotoPicker
{
    const int LongestPath = 52;
    const int LongestName = 15;

    Element grid = null!;
    Label place = null!, pageNumber = null!, nothingHere = null!;
    Button up = null!, previous = null!, next = null!;

    protected override void Build(Canvas canvas)
    {
        canvas.Dimmer();
        var card = canvas.Card("Card");
        card.Title("Title", title, 64).At(Anchor.Top, 0, -66);

        var bar = card.Group("Place").Spanning(Anchor.TopLeft, Anchor.TopRight).At(0, -166);
        bar.Height = 72;
        // Parent is null at a root. ShowPage turns this button off there through CanLeave, so the
        // click can rely on a parent.
        up = bar.IconButton("Up", "up", click: () => Enter(folder.Parent!.FullName), size: 80).At(Anchor.Left, 80);
        bar.IconButton("HomeFolder", "home", click: () => Enter(places.Home), size: 80).At(Anchor.Left, 172);
        bar.IconButton("PicturesFolder", "photo", click: () => Enter(places.Pictures), size: 80).At(Anchor.Left, 264);
        place = bar.Well("Path", 20).Stretched(324, 0, 40, 0).Label("Text", "", Fonts.Caption(30).Left()).Stretched(24, 0, 24, 0);

        var well = card.Well("Entries");
        grid = well.Group("Cells");
        nothingHere = well.Label("Empty", "No PNG or JPEG pictures in this folder", Fonts.Body().In(Theme.Mist)).Stretched(40);

        var hint = card.Label("Hint", "You can also drop a picture on the window", Fonts.Caption(26)).Sized(800, 40);
        previous = card.IconButton("Previous", "left", click: () => Turn(-1)).At(Anchor.BottomLeft, 84, 76);
        pageNumber = card.Label("Page", "", Fonts.Bold()).Sized(170, 60).At(Anchor.BottomLeft, 218, 80);
        next = card.IconButton("Next", "right", click: () => Turn(1)).At(Anchor.BottomLeft, 352, 76);
        card.Button("Cancel", "Cancel", Tone.Red, Close, width: 280, height: 92).At(Anchor.BottomRight, -180, 76);

        card.Adapting(upright =>
        {
            // The card stops short of the bottom edge, where a toast about the choice appears. A wide card has room
            // for the hint between the paging and the way out.
            card.Sized(upright ? 1000 : 1680, upright ? 1720 : 920).At(0, upright ? 30 : 50);
            well.Stretched(40, 226, 40, upright ? 180 : 130);
            hint.At(Anchor.Bottom, upright ? 0 : 40, upright ? 152 : 76);
            var cell = upright ? new Vector2(284, 202) : new Vector2(250, 172);
            // Both layouts hold 18 cells, the same as PageSize: 3 by 6 upright, 6 by 3 wide. The
            // rows fill the well exactly: upright, 6 × 202 + 5 × 12 + 2 × 21 = 1314, which is 1720
            // − 226 − 180. Change these numbers together.
            grid.Grid(upright ? 3 : 6, cell, spacing: new(12), Anchor.TopLeft, padding: upright ? 21 : 12);
        });
    }

    void ShowPage()
    {
        var path = folder.FullName;
        // Keeps the end, which names the current folder: a path of 60 characters becomes "…" and
        // its last 52.
        place.Text = path.Length > LongestPath ? "…" + path[^LongestPath..] : path;
        // An empty folder still reads "1 / 1", as Pages is never below one.
        pageNumber.Text = $"{page + 1} / {Pages}";
        nothingHere.Owner.Active = entries.Count == 0;
        (up.Interactable, previous.Interactable, next.Interactable) = (places.CanLeave(folder), page > 0, page < Pages - 1);

        foreach (var cell in grid.Owner.Children)
            cell.Hidden().Destroy();
        // Gathers only this page's photos: with 40 entries, page 2 skips 36 and shows the last 4.
        var photos = new List<(string, Image)>();
        foreach (var entry in entries.Skip(page * PageSize).Take(PageSize))
        {
            if (entry is DirectoryInfo)
                AddCell(entry, "Picker/folder", 130, () => Enter(entry.FullName));
            else
                photos.Add((entry.FullName, AddCell(entry, "Icons/photo", 84, () => Choose(entry.FullName))));
        }
        LoadPreviews(photos);
    }

    /// <summary>Returns the image that a photo's preview goes into.</summary>
    Image AddCell(FileSystemInfo entry, string icon, float iconSize, Action click)
    {
        var cell = grid.Child(entry.Name);
        var body = cell.Plate("Body", Theme.Track, 18).Rimmed(Color.White.WithAlpha(0.16f), 2);
        body.Image("Icon", icon).Sized(iconSize).At(0, 20);
        // Here the ellipsis counts towards the limit: a name of 20 characters keeps its first 14
        // and ends up at 15.
        var name = entry.Name.Length > LongestName ? entry.Name[..(LongestName - 1)] + "…" : entry.Name;
        body.Label("Name", name, Fonts.Bold(24)).Sized(238, 40).At(Anchor.Bottom, 0, 25);
        cell.Clickable(click).Springy(body);
        // Has no picture until LoadPreviews posts one; a file that gives none leaves the cell with
        // its icon.
        return body.Image("Preview").Stretched(8, 8, 8, 48).Cropped(12);
    }
}
