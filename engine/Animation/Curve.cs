/*
 * Evaluates keyframes that the constructor has checked to be non-empty and in time order. At
 * holds, steps, eases or blends by a cubic, whose end slopes Slope derives from neighbouring
 * segments. Time is not wrapped here; loops only shapes those slopes.
 */
namespace SportsGame.Engine;

/// <summary>A number over time, through keyframes. It stands still before the first key and after the last.</summary>
sealed class Curve
{
    readonly Keyframe<float>[] keys;
    readonly bool stepped;

    public Curve(Keyframe<float>[] keys, bool stepped = false)
    {
        if (keys.Length == 0) throw new ArgumentException("A track needs at least one key.", nameof(keys));
        for (var i = 1; i < keys.Length; i++)
        {
            if (keys[i].Time < keys[i - 1].Time) throw new ArgumentException("Keys must be in time order.", nameof(keys));
        }
        (this.keys, this.stepped) = (keys, stepped);
    }

    public float End => keys[^1].Time;

    public float At(float time, bool loops)
    {
        // Stops at the first key later than time, so where keys share a time the last one wins and
        // the value jumps.
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time) next++;
        if (next == 0) return keys[0].Value;
        if (next == keys.Length || stepped) return keys[next - 1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        // Above zero, since from.Time <= time < to.Time.
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (to.Ease is { } ease) return float.Lerp(from.Value, to.Value, ease.At(t));

        var bend = (1 - t) * Slope(next - 1, loops) - t * Slope(next, loops);
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t) + span * t * (1 - t) * bend;
    }

    /// <summary>The harmonic mean of the slopes on either side, which is what keeps the curve from overshooting.</summary>
    float Slope(int key, bool loops)
    {
        var last = keys.Length - 1;
        if (!loops && (key == 0 || key == last)) return 0;
        // When looping, both end keys combine the last segment with the first, so the slope
        // matches across the seam.
        var before = SlopeAfter(key == 0 ? last - 1 : key - 1);
        var after = SlopeAfter(key == last ? 0 : key);
        // Slopes 1 and 3 give 1.5; a peak, dip or flat side gives 0.
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    float SlopeAfter(int key)
    {
        var span = keys[key + 1].Time - keys[key].Time;
        return span > 0 ? (keys[key + 1].Value - keys[key].Value) / span : 0;
    }
}
