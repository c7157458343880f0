using System.Text;
using System.Text.Json.Nodes;

namespace SportsGame.Hub.Probes;

// Components for trying something out in a scene. None is in a shipped scene.

/// <summary>Writes a record to a file in the data folder and reads it back.</summary>
sealed class JsonOffline : Component
{
    // Far more than the record takes.
    const int MaxBytes = 4096;

    protected override void OnStart()
    {
        string path = Path.Combine(AppServices.Subfolder("OfflineStoring"), "OfflineData.json");
        string json = new JsonObject { ["Tpoint"] = "120", ["Dist"] = "45" }.ToJsonString();
        try
        {
            Disk.Replace(path, Encoding.UTF8.GetBytes(json));
        }
        catch (Exception failure) when (Disk.Failed(failure))
        {
            Log.Warning($"The record was not written: {failure.Message}");
            return;
        }
        Log.Debug($"Written: {json}");
        var read = Disk.ReadOwn(path, MaxBytes, out var objection);
        Log.Debug(read is null ? $"Read: the file {objection}" : $"Read: {Encoding.UTF8.GetString(read)}");
    }
}

/// <summary>Logs whether its object is inside a trigger tagged "Walls".</summary>
sealed class CheckBountry : Component
{
    public static CheckBountry? Inst;

    public bool CanIncrease;

    protected override void OnStart() => Inst = this;

    protected override void OnFrame() => Log.Debug($"CanIncrease: {CanIncrease}");

    protected override void OnTriggerStay(Collider3D other) => CanIncrease |= other.Owner.Tag == "Walls";

    protected override void OnTriggerEnd(Collider3D other) => CanIncrease &= other.Owner.Tag != "Walls";
}

/// <summary>Logs the pointer's coming and going.</summary>
sealed class ManueEffect : Component, IHoverHandler
{
    public void OnPointerEnter(PointerEvent pointer) => Log.Debug("The pointer entered");

    public void OnPointerExit(PointerEvent pointer) => Log.Debug("The pointer left");
}

/// <summary>Logs a click on the button "Level1".</summary>
sealed class btnTest : Component
{
    public void btn(Button button)
    {
        if (button.Owner.Name == "Level1") Log.Debug("Level 1");
    }
}

/// <summary>Logs that its scene has started.</summary>
sealed class NewBehaviourScript : Component
{
    protected override void OnStart() => Log.Debug("MENU SCENE LOADED !");
}

/// <summary>Opens the scene "Manu", if one is registered.</summary>
sealed class Offline : Component
{
    public void OpenManu()
    {
        if (Scenes.Names.Contains("Manu")) Scenes.Load("Manu");
    }
}
