using static SportsGame.TableTennis.TableTennis_Constant;

namespace SportsGame.TableTennis;

// A stroke is cut into segments, and the bow of the last one curves the next shot.
internal sealed partial class TableTennis_SwipeDetection
{
    const float SegmentLength = 2;

    /// <summary>A segment that strays less than this from its chord is straight.</summary>
    const float LeastBow = 0.1f;

    /// <summary>The first point of the segment, and then its middle point.</summary>
    readonly List<Vector3> pointTrack = [];

    Vector3 SwingInitialPosition;

    /// <summary>The segment's middle point has been taken.</summary>
    bool check;

    /// <summary>A segment is complete, and its curve not yet published.</summary>
    bool kicked;

    /// <summary>From the chord of the last complete segment to its middle point; null if it was straight.</summary>
    Vector3? curveOffset;

    protected override void OnFrame()
    {
        if (!kicked) return;

        kicked = false;
        swing = curveOffset is not null;
        swingVector = curveOffset ?? swingVector;
    }

    void TrackCurve(Vector3 point)
    {
        float travelled = Vector3.Distance(point, SwingInitialPosition);
        if (travelled >= SegmentLength / 2 && !check)
        {
            (swing, check) = (false, true);
            pointTrack.Add(point);
        }

        if (travelled < SegmentLength) return;

        var bow = pointTrack is [var first, var middle] ? (middle - first).OnPlane(point - first) : Vector3.Zero;
        curveOffset = bow.Length() >= LeastBow ? bow : null;
        (SwingInitialPosition, kicked, check) = (point, true, false);
        pointTrack.Clear();
        pointTrack.Add(point);
    }
}
