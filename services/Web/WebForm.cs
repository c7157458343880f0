using System.Globalization;

namespace SportsGame.Services;

/// <summary>The fields of a form post, in order: <c>new WebForm().With("game_id", "bonce")</c>.</summary>
public sealed class WebForm
{
    readonly List<(string Name, string Value)> fields = [];

    /// <summary>The URL-encoded body.</summary>
    public string Body => string.Join('&', fields.Select(entry => $"{Escape(entry.Name)}={Escape(entry.Value)}"));

    /// <summary>The first field of that name, or null.</summary>
    public string? this[string name] => fields.Find(entry => entry.Name == name).Value;

    /// <summary>Appends a text field.</summary>
    public WebForm With(string name, string? value)
    {
        fields.Add((name, value ?? ""));
        return this;
    }

    /// <summary>Appends an integer field.</summary>
    public WebForm With(string name, int value) => With(name, value.ToString(CultureInfo.InvariantCulture));

    static string Escape(string text) => Uri.EscapeDataString(text).Replace("%20", "+");
}
