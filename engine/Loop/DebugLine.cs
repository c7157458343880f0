using System.Globalization;
using System.Runtime.CompilerServices;

namespace SportsGame.Engine;

/// <summary>An interpolated text whose holes are not even evaluated while debug lines are off.</summary>
[InterpolatedStringHandler]
public ref struct DebugLine
{
    DefaultInterpolatedStringHandler text;

    public DebugLine(int literalLength, int formattedCount, out bool enabled)
    {
        enabled = Log.DebugEnabled;
        if (enabled) text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);
    }

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

    internal string Finish() => text.ToStringAndClear();
}
