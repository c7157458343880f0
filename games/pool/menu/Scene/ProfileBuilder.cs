/*
 * Holds the templates for the profile panel and the editor of name and picture. Each lays out a
 * sheet and then adds the component that owns its behaviour, so the click handlers look that
 * component up only when they run. The editor also carries a template for its avatar cells, which
 * Pool_AvtarScreen spawns into the grid.
 */
namespace SportsGame.Pool;

/// <summary>The profile panel and its editor. Both leave room for the header above them.</summary>
internal static class ProfileBuilder
{
    const float BelowHeader = -80;

    public static Template Screen { get; } = new("Profile", screen =>
    {
        // Looks on this spawned screen, as Pool_Profile keeps no static instance. It acts on
        // "edit" and "close" alone.
        void Press(string button) => screen.Require<Pool_Profile>().OnClickButton(button);
        var card = MenuBuilder.Sheet(screen, "Profile", 1160, 720, () => Press("close"), BelowHeader);
        card.Button("Edit", "Edit", Tone.Green, () => Press("edit"), "edit").At(-300, -260);
        screen.Add(new Pool_Profile
        {
            MainProfile = Pool_IMGLoader.On(card.Portrait("Portrait", 300).At(-300, 50).Image),
            UserName = card.Label("Name", "", Fonts.Bold(50)).Sized(480, 70).At(-300, -152),
            TotalMatch_Text = Counter(card, "Matches played", 70),
            MatchWon_Text = Counter(card, "Matches won", -190),
        });
    });

    public static Template Editor { get; } = new("Avtar", screen =>
    {
        var card = MenuBuilder.Sheet(screen, "Edit profile", 1500, 860, () => Editing.OnCancel(), BelowHeader);
        var field = card.TextField("NameField", "New name", maxLength: 14, width: 560).At(-400, -140);
        // Typing only copies the field to the label; finishing reads the label and accepts the
        // name. Both are needed for a typed name to be saved.
        field.Changed += _ => Editing.OnUpdateUserName();
        field.Finished += _ => Editing.SubmitTextFromInputField();
        card.Button("Photo", "Photo", Tone.Blue, () => Editing.OnTakeFromGallery(), "photo", 270).At(-545, -300);
        card.Button("Save", "Save", Tone.Green, () => Editing.OnSave(), "check", 270).At(-255, -300);
        // Four portraits of 140, three gaps of 26 and a padding of 28 on both sides take 694 of
        // the 700.
        var avatars = card.Well("Avatars").Sized(700, 660).At(340, -60);
        screen.Add(new Pool_AvtarScreen
        {
            AvatarPanel = avatars.Grid(columns: 4, cell: new(140), spacing: new(26, 16), align: Anchor.TopLeft, padding: 28)
                .Owner,
            CellPrefeb = new("Avatar", AddAvatar),
            TxtFieldUserName = field,
            Name = card.Label("Name", "", Fonts.Bold(46)).Sized(560, 66).At(-400, -36),
            userpp = Pool_IMGLoader.On(card.Portrait("Preview", 260).At(-400, 148).Image),
        });
    });

    static Pool_AvtarScreen Editing => Pool_AvtarScreen.Inst;

    /// <summary>
    /// Returns the empty figure label, which Pool_Profile fills when it starts.
    /// </summary>
    static Label Counter(Widget card, string caption, float y)
    {
        var count = card.Well(caption, 32).Sized(500, 230).At(260, y).Figure(caption, "", size: 110, captionSize: 34);
        count.Color = Theme.Yellow;
        return count;
    }

    static void AddAvatar(SceneObject item)
    {
        var root = item.Element();
        // Id is still 0 here; MakeCells sets it after the spawn, and OnSelect reads it at the
        // click.
        var cell = item.Add(new Pool_AvatarCell { loader = Pool_IMGLoader.On(root.Portrait("Portrait", 140).Image) });
        root.Clickable(cell.OnSelect);
    }
}
