namespace SportsGame.Services;

/// <summary>An integer, a float or a text, held without boxing: games write some keys every frame.</summary>
readonly record struct StoredValue(int? Int = null, float? Float = null, string? Text = null)
{
    public object Boxed => (object?)Int ?? (object?)Float ?? Text!;
}
