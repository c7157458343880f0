namespace SportsGame.Pool;

/// <summary>The five cue models, of which one shows, finished as the chosen cue.</summary>
internal sealed class CueRack : Component
{
    const float Length = 9.5f;

    /// <summary>From the cue ball's centre to the tip of the resting cue.</summary>
    const float TipGap = 0.55f;

    /// <summary>Above everything, the balls on the return rail included.</summary>
    const float Height = 4;

    /// <summary>
    /// The table's top, frame included. The cue ends where the frame does on every side, so it passes beneath the return
    /// rail and the power bar, and its shadow falls on the table rather than on the floor far below it.
    /// </summary>
    static readonly ClipArea TableTop = new(Matrix4x4.CreateFromQuaternion(PoolScene.FromAbove), TableBuilder.Shape.Outline);

    readonly List<Sprite> models = [];

    /// <summary>The cue that is showing.</summary>
    public CueDesign Shown { get; private set; } = CueDesign.All[0];

    /// <summary>The build that is showing.</summary>
    public CueModel ShownModel { get; private set; }

    /// <summary>Hangs a rack on a pivot at the cue ball, whose forward axis is the aim.</summary>
    public static CueRack On(SceneObject pivot)
    {
        var rack = pivot.Child("Cue").At(0, Height, -TipGap).Turned(90, -90, 0).Add<CueRack>();
        foreach (var model in Enum.GetValues<CueModel>())
        {
            var cue = CueDesign.All.First(design => design.Model == model).Dress(rack.Owner, Length, clip: TableTop);
            rack.models.Add(cue.Require<Sprite>());
        }
        rack.Show(0);
        return rack;
    }

    /// <summary>The build of the cue at that catalogue position, finished as that cue. A position outside changes nothing.</summary>
    public void Show(int index)
    {
        if (index < PlayerCustomization.StickMaterial.Count && PlayerCustomization.CueModelAt(index) is { } model)
            Show(PlayerCustomization.StickMaterial[index], model);
    }

    /// <summary>A cue in the build that it was made in.</summary>
    public void Show(CueDesign design) => Show(design, design.Model);

    public void Fade(float alpha) => models[(int)ShownModel].Alpha = alpha;

    void Show(CueDesign design, CueModel model)
    {
        (Shown, ShownModel) = (design, model);
        for (int i = 0; i < models.Count; i++) models[i].Owner.Active = i == (int)model;
        models[(int)model].Picture = design.Picture;
    }
}
