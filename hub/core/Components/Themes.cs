namespace SportsGame.Hub;

/// <summary>The choice of a car's colour.</summary>
public sealed class Themes : Component
{
    static readonly string[] Colours = ["green", "red", "blue", "yellow"];

    /// <summary>The car in green, red, blue and yellow.</summary>
    public required Picture[] CarList;

    public required Image CarImage;

    public int SelectCarNo;

    /// <summary>The ring around the chosen colour.</summary>
    public SceneObject? Color_Selected;

    /// <summary>Shows the car in that colour, if there is one.</summary>
    public void CarSelected(string colour)
    {
        int index = Array.IndexOf(Colours, colour);
        if (index >= 0) CarImage.Picture = CarList[index];
    }

    /// <summary>Steps to the next car for 1, and to the one before for anything else.</summary>
    public void OnCarSelection(int direction) =>
        SelectCarNo = Math.Clamp(SelectCarNo + (direction == 1 ? 1 : -1), 0, Colours.Length - 1);

    protected override void OnCreate() => Color_Selected = SceneObject.Find("SelectRing");
}
