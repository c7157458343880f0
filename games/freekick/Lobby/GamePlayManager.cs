/*
 * Turns the opponents given at build time into rows of the lobby's list, then takes the splash
 * screen away. A spawned row carries an OpntManager, which opens the versus panel by itself, so
 * filling the list is also what sets a match going.
 */
namespace SportsGame.FreeKick;

/// <summary>An opponent of the lobby's list.</summary>
internal sealed record OppDetail(string Op_Name, int HighScore_1);

/// <summary>Fills the lobby's list of opponents.</summary>
internal sealed class GamePlayManager : Component
{
    const string OpponentImage = "Opponent/";

    public static GamePlayManager inst = null!;

    public required OppDetail[] OppList { get; init; }

    /// <summary>Makes a row, with an <see cref="OpntManager"/>.</summary>
    public required Template Op_Detail_prefab { get; init; }

    public required SceneObject TransFormContent { get; init; }

    public List<SceneObject> OppennetDataList { get; } = [];

    public void SetDataOfOpp()
    {
        foreach (var (index, opponent) in OppList.Index())
        {
            var row = Op_Detail_prefab.Spawn(TransFormContent).Require<OpntManager>();
            OppennetDataList.Add(row.Owner);
            row.id = index;
            row.Op_Name.Text = opponent.Op_Name;
            row.HighScoreValue.Text = opponent.HighScore_1.ToString();
            // Pictures are numbered from 1 while the index counts from 0: the first opponent gets
            // "Opponent/Opponent_1", so reordering the list also changes who gets which picture.
            row.Op_ProPic.Picture = Catalogue.Find<Picture>($"{OpponentImage}Opponent_{index + 1}");
        }

        DashBoard.Inst.Splashscreen.Active = false;
    }

    protected override void OnCreate() => inst = this;
}
