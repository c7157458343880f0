namespace SportsGame.Services;

public enum Gender
{
    Unknown,
    Male,
    Female,
}

/// <summary>Whom an advert is asked for. The app's own promotions are the same for everybody.</summary>
public sealed record AdvertRequest
{
    /// <summary>The audience that the hub and the games ask for.</summary>
    public static AdvertRequest Targeted => new()
    {
        Keywords = ["game"],
        Gender = Gender.Male,
        Birthday = new DateOnly(1985, 1, 1),
        IsChildDirected = false,
        Extras = new Dictionary<string, string> { ["color_bg"] = "9B30FF" },
    };

    public IReadOnlyList<string> TestDevices { get; init; } = [];

    public IReadOnlyList<string> Keywords { get; init; } = [];

    public Gender Gender { get; init; }

    public DateOnly? Birthday { get; init; }

    public bool? IsChildDirected { get; init; }

    public IReadOnlyDictionary<string, string> Extras { get; init; } = new Dictionary<string, string>();
}
