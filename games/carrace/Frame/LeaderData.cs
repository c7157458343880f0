using System.Text.Json.Nodes;

namespace SportsGame.CarRace;

/// <summary>The rank board of the player and four fixed rivals.</summary>
internal sealed class LeaderData : Component
{
    /// <summary>The names and their stored keys, in the order that breaks ties.</summary>
    public static readonly (string Name, string Key)[] Entries =
        [("Adam", "USERNoOfRank"), ("Eliza", "RoyRank"), ("Ruby", "RajRank"), ("Mike", "JayRank"), ("Smith", "MikeRank")];

    public required Template LeaderDataPref;
    public required SceneObject TransFormContent;
    public required Data[] Leader;
    public required Picture? UserI, RoyI, RajI, JayI, MikeI;

    readonly List<SceneObject> copies = [];

    public static LeaderData Inst { get; private set; } = null!;

    /// <summary>The stored values by name; empty until the board has been built or saved.</summary>
    public JsonObject LData { get; } = [];

    /// <summary>Builds the board from the stored values.</summary>
    public void genrate() => Build(() => LData);

    /// <summary>Builds the board from the server's values.</summary>
    /// <exception cref="FormatException">A value is missing or no integer. The board is then as it was.</exception>
    public void genrate(JsonNode? payload) =>
        Build(() => Json.Parse(payload.Field("game_data").Print().Replace("\\", "")[1..].TrimEnd('"')));

    /// <summary>Reads <see cref="LData"/> from the stored values.</summary>
    public void SaveLeader()
    {
        foreach (var (name, key) in Entries) LData[name] = Stored.GetInt(key);
    }

    protected override void OnCreate() => this.TakeOverFrom(Inst);

    protected override void OnStart() => Inst = this;

    void Build(Func<JsonNode?> source)
    {
        SaveLeader();
        Log.Debug($"LData::{LData.Print()}");
        var values = source();
        int ValueOf(string name) => values.Field(name).Int() ?? throw new FormatException($"The board has no rank for {name}.");
        var ranking = Entries.Zip([UserI, RoyI, RajI, JayI, MikeI])
            .Select(entry => (entry.First.Name, Picture: entry.Second, Value: ValueOf(entry.First.Name)))
            .OrderByDescending(entry => entry.Value)
            .ToList();

        copies.ForEach(copy => copy.Destroy());
        copies.Clear();
        foreach (var (row, entry) in Leader.Zip(ranking))
        {
            var copy = LeaderDataPref.Spawn(TransFormContent).Require<Data>();
            row.Outline.Color = copy.OutlineOf(position: copies.Count);
            row.Show(entry.Name, entry.Picture, $"{entry.Value}");
            copies.Add(copy.Owner);
        }
    }
}
