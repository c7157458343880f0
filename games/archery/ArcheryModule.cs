/*
 * Registers both archery scenes by name and gives the app one entry, which opens the archery scene
 * with Opening.Shell.
 */
namespace SportsGame.Archery;

/// <summary>Archery, as the app sees it.</summary>
public sealed class ArcheryModule : GameModule
{
    public override IReadOnlyDictionary<string, Action> Entries => new Dictionary<string, Action>
    {
        ["archery-campaign"] = OpenCampaign,
    };

    public override void Register()
    {
        Scenes.Register(ArcheryScene.Name, ArcheryScene.Build);
        Scenes.Register(OpeningScene.Name, OpeningScene.Build);
    }

    static void OpenCampaign()
    {
        // Stored before the scene is opened, so its code already finds the value.
        Stored.SetString(Game.Archery.Facts.ElectionKey!, "NO");
        ArcheryScene.Open(Opening.Shell);
    }
}
